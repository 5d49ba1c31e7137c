using System.CommandLine;
using static System.FormattableString;

namespace Fernwild.Workbench.Bench;

/// <summary>Measures the game and prints "name: value" lines.</summary>
internal sealed class BenchCommand : IWorkbenchCommand
{
    public Command Define()
    {
        var benchmarks = Discovery.AllOf<IBenchmark>().ToList();
        var only = new Option<string[]>("--only") { Description = "Only these benchmarks." };
        only.AcceptOnlyFromAmong([.. benchmarks.Select(benchmark => benchmark.Name)]);
        var command = new Command("bench", "Measure the game's speed and size.") { only };
        command.SetAction(given =>
        {
            var chosen = given.GetValue(only) ?? [];
            foreach (var benchmark in benchmarks.Where(each => chosen.Length == 0 || chosen.Contains(each.Name)))
                benchmark.Run((name, value) => Console.WriteLine(Invariant($"{name}: {value:0.###}")));
        });
        return command;
    }
}
