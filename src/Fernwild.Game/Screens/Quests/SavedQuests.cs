using Fernwild.Engine.Storage;
using Fernwild.Services.Quests;

namespace Fernwild.Game.Screens.Quests;

/// <summary>The stored state of each quest, by its place in the database. The hub and the valley both go by this.</summary>
public static class SavedQuests
{
    private const int NotDone = 0;
    private const int Active = 1;
    private const int Successful = 2;
    private const int Closed = 3;

    public static bool IsDone(int index) => Preferences.GetInt(Key(index)) is Successful or Closed;

    public static bool IsChainFinished(QuestDatabase database) => IsDone(database.Quests.Count - 1);

    /// <summary>The first quest that is not done; after the last, the first again.</summary>
    public static int NextIndex(QuestDatabase database) =>
        IsChainFinished(database) ? 0 : Enumerable.Range(0, database.Quests.Count).First(index => !IsDone(index));

    internal static void Write(int index, QuestState state) =>
        Preferences.SetInt(
            Key(index),
            state switch
            {
                QuestState.Active => Active,
                QuestState.Successful => Successful,
                QuestState.Abandoned or QuestState.Disabled => Closed,
                _ => NotDone,
            }
        );

    private static string Key(int index) => $"Game_Quest_{index}";
}
