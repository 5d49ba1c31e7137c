using System.Text;
using Fernwild.Workbench.Trials;
using static System.FormattableString;

namespace Fernwild.Workbench.Soak;

/// <summary>How long each quest of a chain took, and, played by hand, which goals it fell short of.</summary>
public sealed class QuestReport(string species, bool isByHand)
{
    /// <summary>The first quests played by hand should take no longer than this, all together.</summary>
    public const float MostSeconds = 15 * 60;

    /// <summary>Nor should any hunt among them.</summary>
    public const float MostSecondsForAHunt = 5 * 60;

    /// <summary>Nor should the player die more often than this.</summary>
    public const int MostDeaths = 1;

    /// <summary>Begins the line of a report that is its row of the table.</summary>
    private const string Row = "  | ";

    public List<QuestTime> Quests { get; } = [];
    public List<string> Errors { get; } = [];

    /// <summary>What else happened on the way.</summary>
    public List<string> Notes { get; } = [];

    /// <summary>The goals that were not met, in words.</summary>
    public IEnumerable<string> Shortfalls
    {
        get
        {
            if (!isByHand)
                yield break;
            if (Quests.Count < QuestRun.FirstQuests || Quests.Any(quest => quest.Unfinished is not null))
                yield return $"unfinished {Quests.Count(quest => quest.Unfinished is null)} of {QuestRun.FirstQuests}";
            if (Quests.Sum(quest => quest.Seconds) > MostSeconds)
                yield return Invariant($"{Quests.Sum(quest => quest.Seconds) / 60:0.0} min");
            if (Quests.Sum(quest => quest.Deaths) > MostDeaths)
                yield return $"{Quests.Sum(quest => quest.Deaths)} deaths";
            foreach (var hunt in Quests.Where(quest => quest.IsHunt && quest.Seconds > MostSecondsForAHunt))
                yield return $"\"{hunt.Title}\" over 5 min";
        }
    }

    /// <summary>The rows of all the reports of a run under one heading, if they have rows.</summary>
    public static string Table(IReadOnlyList<string> reports)
    {
        var rows = reports
            .SelectMany(report => report.Split('\n'))
            .Where(line => line.StartsWith(Row, StringComparison.Ordinal))
            .ToList();
        if (rows.Count == 0)
            return "";
        var heading = new StringBuilder($"{Row}{"edition", -10}");
        for (var i = 1; i <= QuestRun.FirstQuests; i++)
            heading.Append(Invariant($" | {i + ". s", 6} {"d", 2}"));
        heading.Append(" | total s | deaths | short of");
        return string.Join('\n', ["", heading.ToString(), .. rows]);
    }

    public override string ToString()
    {
        List<string> lines = [];
        foreach (var quest in Quests)
        {
            lines.Add(
                Invariant($"  {quest.Deed} {quest.Seconds:0} s")
                    + (quest.Deaths > 0 ? $" (died {quest.Deaths})" : "")
                    + (quest.Unfinished is null ? "" : $" UNFINISHED {quest.Unfinished}")
            );
        }
        lines.AddRange(Notes.Select(note => "  " + note));
        if (isByHand)
            lines.Add(TableRow());
        lines.AddRange(Shortfalls.Select(shortfall => Trial.Fault + "short of a goal: " + shortfall));
        lines.AddRange(Errors.Select(error => Trial.Fault + "the log has an error: " + error));
        if (!isByHand)
            lines.AddRange(
                Quests
                    .Where(quest => quest.Unfinished is not null)
                    .Select(quest => Trial.Fault + quest.Title + " unfinished")
            );
        return string.Join('\n', lines);
    }

    private string TableRow()
    {
        var row = new StringBuilder();
        for (var i = 0; i < QuestRun.FirstQuests; i++)
        {
            row.Append(
                i < Quests.Count
                    ? Invariant(
                        $" | {Quests[i].Seconds, 5:0}{(Quests[i].Unfinished is null ? " " : "!")} {Quests[i].Deaths, 2}"
                    )
                    : " |      -  -"
            );
        }
        return Invariant(
            $"{Row}{species, -10}{row} | {Quests.Sum(quest => quest.Seconds), 7:0} | {Quests.Sum(quest => quest.Deaths), 6} | {string.Join("; ", Shortfalls)}"
        );
    }
}

/// <summary>One quest of a chain as it went.</summary>
/// <param name="Deed">What it asked, as in "Defeat 1 Comp".</param>
/// <param name="Unfinished">How it stood when time ran out, if it did.</param>
public sealed record QuestTime(string Deed, string Title, float Seconds, int Deaths, bool IsHunt, string? Unfinished);
