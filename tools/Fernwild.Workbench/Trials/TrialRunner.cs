using System.CommandLine;

namespace Fernwild.Workbench.Trials;

/// <summary>
/// Runs a command's trials and prints their reports in order. A process holds one game at a time, so to use more cores
/// the command is run again several times over, and each of those runs takes its share.
/// </summary>
internal sealed class TrialRunner
{
    private readonly Option<int> processes = new("--processes")
    {
        Description = "How many processes to share the work among. The reports are the same for any number.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<int?> share = new("--share") { Hidden = true };

    private Func<IReadOnlyList<string>, string>? summarise;

    private TrialRunner() { }

    /// <summary>Makes it a command's action to run trials, which must be the same whenever its options are.</summary>
    /// <param name="summarise">Sums up all the reports, after they are printed.</param>
    public static Command Runs(
        Command command,
        Func<ParseResult, IEnumerable<Trial>> trials,
        Func<IReadOnlyList<string>, string>? summarise = null
    )
    {
        var runner = new TrialRunner { summarise = summarise };
        command.Add(runner.processes);
        command.Add(runner.share);
        command.SetAction(given => runner.Run(given, [.. trials(given)]));
        return command;
    }

    private int Print(IEnumerable<string> reports)
    {
        List<string> all = [];
        var failed = 0;
        foreach (var report in reports)
        {
            Console.WriteLine(report);
            all.Add(report);
            failed += report.Contains('\n' + Trial.Fault) ? 1 : 0;
        }
        if (summarise?.Invoke(all) is { Length: > 0 } summary)
            Console.WriteLine(summary);
        Console.WriteLine($"{all.Count - failed} of {all.Count} passed.");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>An empty line ends each report of a share.</summary>
    private static string ReadReport(WorkbenchProcess worker, Trial trial)
    {
        List<string> lines = [];
        while (worker.ReadLine() is { } line)
        {
            if (line == "")
                return string.Join('\n', lines);
            lines.Add(line);
        }
        return $"{trial.Name}\n{Trial.Fault}its process ended without a report";
    }

    private int Run(ParseResult given, List<Trial> trials)
    {
        int count = Math.Clamp(given.GetValue(processes), 1, Math.Max(1, trials.Count));
        if (given.GetValue(share) is not { } first)
            return count == 1 ? Print(trials.Select(trial => trial.Run())) : RunShared(given, trials, count);
        for (int i = first; i < trials.Count; i += count)
            Console.WriteLine(trials[i].Run() + '\n');
        return 0;
    }

    private int RunShared(ParseResult given, List<Trial> trials, int count)
    {
        List<WorkbenchProcess> workers = [];
        try
        {
            for (int i = 0; i < count; i++)
                workers.Add(new([.. given.Tokens.Select(token => token.Value), share.Name, $"{i}"]));
            return Print(trials.Select((trial, i) => ReadReport(workers[i % count], trial)));
        }
        finally
        {
            workers.ForEach(worker => worker.Dispose());
        }
    }
}
