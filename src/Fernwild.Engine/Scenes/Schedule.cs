/*
 * Keeps timers and routines in the order added; RunDue resumes those due, then drops whatever is
 * no longer pending.
 */
using Fernwild.Engine.Core;

namespace Fernwild.Engine.Scenes;

/// <summary>The timers and routines that are waiting.</summary>
internal static class Schedule
{
    private static List<Scheduled> Waiting => Launch.State<List<Scheduled>>();

    public static T Add<T>(T work)
        where T : Scheduled
    {
        Waiting.Add(work);
        return work;
    }

    public static void CancelAll(Component owner)
    {
        // Only marks the work, so the list keeps its length until RunDue sweeps it.
        foreach (var work in Waiting)
        {
            if (work.Owner == owner)
                work.Cancel();
        }
    }

    public static void RunDue()
    {
        var waiting = Waiting;
        // Indexed, because a Resume may add work; if that is already due, it runs in this pass.
        for (var i = 0; i < waiting.Count; i++)
        {
            if (waiting[i].IsPending && waiting[i].DueTick <= Clock.Ticks)
                waiting[i].Resume();
        }
        waiting.RemoveAll(static work => !work.IsPending);
    }
}
