namespace Fernwild.Workbench.Trials;

/// <summary>One run of the game that looks for faults.</summary>
/// <param name="Play">Returns its report. It has failed if it throws, or if the report has a fault in it.</param>
internal sealed record Trial(string Name, Func<string> Play)
{
    /// <summary>Begins a line of a report that tells of a fault.</summary>
    public const string Fault = "  FAULT ";

    /// <summary>The name and the report, with no empty line in them.</summary>
    public string Run()
    {
        string report;
        try
        {
            report = Play();
        }
        catch (Exception crash)
        {
            // One trial's crash should not hide what the others would show.
            report = Fault + crash;
        }
        return string.Join('\n', [Name, .. report.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries)]);
    }
}
