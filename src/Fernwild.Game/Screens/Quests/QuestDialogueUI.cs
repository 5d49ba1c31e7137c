using Fernwild.Game.Creatures;
using Fernwild.Game.Rpg;
using Fernwild.Game.Shell.Sound;
using Fernwild.Services.Quests;

namespace Fernwild.Game.Screens.Quests;

/// <summary>
/// The giver's window. A quest that is already the current one is taken up without being offered again. The world waits
/// while the player reads. The dead are offered nothing, although a body can slide into the giver's reach.
/// </summary>
public sealed class QuestDialogueUI : QuestDialogue
{
    public override void ShowOfferQuest(string speaker, Quest quest, Action<Quest> accept, Action<Quest>? decline)
    {
        if (QuestStore.HasQuest)
            Select(quest, accept, decline);
        else if (Player.Instance is not { PlayerCreature.Health: <= 0 })
            base.ShowOfferQuest(speaker, quest, accept, decline);
    }

    public override void AcceptQuest()
    {
        if (Selected is null)
            return;
        QuestStore.currentQuestId = Selected.Definition.Id;
        UIMainScene.Instance?.SetQuestPoint(false);
        // A quest that is carried into the valley is accepted with no window, and by no click.
        if (IsLive)
            AudioManager.Instance?.PlaySound("ClickButton");
        base.AcceptQuest();
    }

    public override void DeclineQuest()
    {
        AudioManager.Instance?.PlaySound("PanelHide");
        base.DeclineQuest();
    }

    protected override void OnEnable()
    {
        AudioManager.Instance?.PlaySound("PanelShow");
        Manager.Instance?.Pause(this);
    }

    protected override void OnDisable() => Manager.Instance?.Resume(this);
}
