using Fernwild.Engine.Core;
using Fernwild.Services.Quests;

namespace Fernwild.Game.Screens.Quests;

/// <summary>Carries the current quest from scene to scene. A new launch has forgotten it.</summary>
public static class QuestStore
{
    /// <summary>Empty while no quest is running.</summary>
    public static string currentQuestId
    {
        get => Launch.State<Carried>().Id;
        set => Launch.State<Carried>().Id = value;
    }

    /// <summary>The current quest's count when the valley was last left.</summary>
    public static int QuestCounter
    {
        get => Launch.State<Carried>().Counter;
        set => Launch.State<Carried>().Counter = value;
    }

    public static bool HasQuest => currentQuestId != "";

    /// <summary>Notes the count as the player leaves the valley. Death loses it.</summary>
    internal static void CarryCounter(bool isDead)
    {
        if (QuestJournal.Instance?.Find(currentQuestId) is { } quest)
            QuestCounter = isDead ? 0 : quest.Counter;
    }

    private sealed class Carried
    {
        public string Id = "";
        public int Counter;
    }
}
