namespace Fernwild.Workbench.Bench;

/// <summary>A set of measurements. The bench command runs every class that implements this.</summary>
internal interface IBenchmark
{
    /// <summary>Picks it on the command line.</summary>
    string Name { get; }

    /// <param name="report">Prints one named value.</param>
    void Run(Action<string, double> report);
}
