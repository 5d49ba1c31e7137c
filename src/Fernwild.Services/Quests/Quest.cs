namespace Fernwild.Services.Quests;

/// <summary>How far the player has come with one quest in this scene.</summary>
public sealed class Quest(QuestDefinition definition)
{
    public QuestDefinition Definition { get; } = definition;
    public QuestState State { get; set; }

    public int Counter
    {
        get;
        set => field = Math.Clamp(value, 0, Definition.Needed);
    }

    public int Remaining => Definition.Needed - Counter;

    /// <summary>How often it can be done.</summary>
    public int MaxTimes { get; set; } = 1;
    public int TimesDone { get; internal set; }

    public bool CanBeOffered =>
        State is QuestState.Waiting or QuestState.Failed || (State == QuestState.Successful && TimesDone < MaxTimes);
}
