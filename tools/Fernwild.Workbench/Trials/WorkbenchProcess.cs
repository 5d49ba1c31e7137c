using System.Diagnostics;

namespace Fernwild.Workbench.Trials;

/// <summary>Another run of the workbench, read line by line. It does not outlive this object.</summary>
internal sealed class WorkbenchProcess(params IEnumerable<string> arguments) : IDisposable
{
    private readonly Process process = Process.Start(
        new ProcessStartInfo(Program, arguments) { RedirectStandardOutput = true }
    ) ?? throw new InvalidOperationException("The workbench could not be started again.");

    private static string Program =>
        Path.Combine(AppContext.BaseDirectory, "Fernwild.Workbench" + (OperatingSystem.IsWindows() ? ".exe" : ""));

    /// <summary>The next line that it prints; none once it has ended and all have been read.</summary>
    public string? ReadLine() => process.StandardOutput.ReadLine();

    /// <summary>Ends it at once, with no chance to tidy up.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
