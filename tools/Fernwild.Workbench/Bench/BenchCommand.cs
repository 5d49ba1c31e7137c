/*
 * Defines the bench command, which finds the benchmarks by their interface and lets the user pick
 * some by name. A single choice runs in this process and prints its values. Otherwise the program
 * starts itself again for each benchmark in turn, and the exit code is the number that failed.
 */
using System.CommandLine;
using System.Diagnostics;
using static System.FormattableString;

namespace Fernwild.Workbench.Bench;

/// <summary>Measures the game and prints "name: value" lines.</summary>
internal sealed class BenchCommand : IWorkbenchCommand
{
    private const string Name = "bench";
    private const string OnlyOption = "--only";

    public Command Define()
    {
        var benchmarks = Discovery.AllOf<IBenchmark>().ToDictionary(benchmark => benchmark.Name);
        var only = new Option<string[]>(OnlyOption) { Description = "Only these benchmarks." };
        only.AcceptOnlyFromAmong([.. benchmarks.Keys]);
        var command = new Command(Name, "Measure the game's speed and size.") { only };
        command.SetAction(given =>
        {
            // A missing or empty option means all of them.
            string[] chosen = given.GetValue(only) is [_, ..] named ? named : [.. benchmarks.Keys];
            if (chosen is not [var single])
                return chosen.Count(name => !RunApart(name));
            // Invariant formatting keeps the decimal point in any locale: 0.12345 prints as 0.123.
            benchmarks[single].Run((name, value) => Console.WriteLine(Invariant($"{name}: {value:0.###}")));
            return 0;
        });
        return command;
    }

    /// <summary>Content is cached for the process, so in a shared one a benchmark would find its work already done.</summary>
    private static bool RunApart(string benchmark)
    {
        var assembly = typeof(BenchCommand).Assembly.Location;
        // A null extension removes ".dll", which gives the name of the executable where it has no
        // extension.
        var program = Path.ChangeExtension(assembly, OperatingSystem.IsWindows() ? "exe" : null);
        // Naming exactly one benchmark makes the child measure it itself instead of starting
        // further processes.
        using var process = Process.Start(program, [Name, OnlyOption, benchmark]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
