using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Shell.Sound;
using Fernwild.Services.Quests;

namespace Fernwild.Game.Screens.Quests;

/// <summary>The hub's quest panel. It shows the current quest, or else offers the next.</summary>
public sealed class UIQuestList : Component
{
    public required QuestDatabase database { get; init; }
    public required OfferView View { get; init; }

    /// <summary>Holds the button that takes the quest.</summary>
    public required Node BottomButtonPanel { get; init; }

    /// <summary>Takes the place of <see cref="BottomButtonPanel"/> while a quest is current.</summary>
    public required Node UnderWayPanel { get; init; }
    public int questIndex { get; private set; }

    private IReadOnlyList<QuestDefinition> quests => database.Quests;

    public void SetQuestShow(int index) => View.Show(quests[questIndex = index]);

    public void ReceiveQuest()
    {
        Log.Info(" =============== ReceiveQuest");
        AudioManager.Instance?.PlaySound("ClickButton");
        (QuestStore.currentQuestId, QuestStore.QuestCounter) = (quests[questIndex].Id, 0);
        ShowButtons();
    }

    protected override void OnEnable() => ShowButtons();

    protected override void OnStart()
    {
        int current = quests.ToList().FindIndex(quest => quest.Id == QuestStore.currentQuestId);
        SetQuestShow(current >= 0 ? current : SavedQuests.NextIndex(database));
    }

    private void ShowButtons() =>
        (BottomButtonPanel.Active, UnderWayPanel.Active) = (!QuestStore.HasQuest, QuestStore.HasQuest);
}
