using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Services.Quests;

/// <summary>The window in which a giver offers a quest. It sits on the node that is switched on to show it.</summary>
public class QuestDialogue : Component
{
    private Action<Quest>? accept;
    private Action<Quest>? decline;

    public required Label SpeakerName { get; init; }
    public required OfferView View { get; init; }

    /// <summary>The quest that waits for an answer.</summary>
    protected Quest? Selected { get; private set; }

    public virtual void ShowOfferQuest(string speaker, Quest quest, Action<Quest> accept, Action<Quest>? decline)
    {
        Select(quest, accept, decline);
        SpeakerName.Text = speaker;
        View.Show(quest.Definition);
        Node.Active = true;
    }

    public virtual void AcceptQuest() => Answer(accept);

    public virtual void DeclineQuest() => Answer(decline);

    protected void Select(Quest quest, Action<Quest> accept, Action<Quest>? decline) =>
        (Selected, this.accept, this.decline) = (quest, accept, decline);

    private void Answer(Action<Quest>? handler)
    {
        var quest = Selected;
        (Selected, Node.Active) = (null, false);
        if (quest is not null)
            handler?.Invoke(quest);
    }
}
