namespace Fernwild.Services.Quests;

public enum QuestState
{
    Waiting,
    Active,
    Successful,
    Failed,
    Abandoned,
    Disabled,
}
