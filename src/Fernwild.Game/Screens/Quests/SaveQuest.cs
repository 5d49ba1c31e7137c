using Fernwild.Engine.Scenes;
using Fernwild.Services.Quests;

namespace Fernwild.Game.Screens.Quests;

/// <summary>Stores the quests' states, and brings them and the current quest back when the valley opens.</summary>
public sealed class SaveQuest : Component
{
    private const int AnyNumberOfTimes = 10000;

    public required QuestDatabase database { get; init; }
    public required QuestGiver GiverSet { get; init; }
    public required QuestDialogueUI QuestUISet { get; init; }

    /// <summary>The quests that <see cref="ResetQuest"/> makes repeatable.</summary>
    public IReadOnlyList<Quest> ResetQuests { get; init; } = [];

    private IReadOnlyList<Quest> quests => GiverSet.Journal.Quests;

    public void SaveAction()
    {
        foreach (var (index, quest) in quests.Index())
            SavedQuests.Write(index, quest.State);
        // The first quest is offered again at once, and not only on the next visit.
        if (SavedQuests.IsChainFinished(database))
            GiverSet.Journal.StartOver();
    }

    public void ResetQuest()
    {
        foreach (var quest in ResetQuests)
            quest.MaxTimes = AnyNumberOfTimes;
    }

    protected override void OnStart()
    {
        bool startsOver = SavedQuests.IsChainFinished(database);
        foreach (var (index, quest) in quests.Index())
        {
            if (startsOver)
                SavedQuests.Write(index, QuestState.Waiting);
            else if (SavedQuests.IsDone(index))
                quest.State = QuestState.Abandoned;
        }

        if (QuestStore.HasQuest)
            Resume();
        else
            UIMainScene.Instance?.SetQuestPoint(true);
    }

    private void Resume()
    {
        GiverSet.StartDialogue();
        QuestUISet.AcceptQuest();
        GiverSet.Journal.Find(QuestStore.currentQuestId)?.Counter = QuestStore.QuestCounter;
    }
}
