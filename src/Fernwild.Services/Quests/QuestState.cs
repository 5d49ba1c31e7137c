namespace Fernwild.Services.Quests;

/// <summary>How far a quest has come.</summary>
public enum QuestState
{
    Waiting,
    Active,
    Successful,
    Failed,
    Abandoned,
    Disabled,
}
