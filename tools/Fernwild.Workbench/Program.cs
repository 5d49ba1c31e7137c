/*
 * Gathers the workbench's commands under one root, runs the one that the arguments name and
 * returns its exit code.
 */
using System.CommandLine;
using Fernwild.Engine.Core;

namespace Fernwild.Workbench;

/// <summary>The workbench's entry point.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        var root = new RootCommand("Looks at, plays and measures Fernwild.");
        foreach (var command in Discovery.AllOf<IWorkbenchCommand>())
            root.Subcommands.Add(command.Define());
        // The library's own exception handler is off, so that a StartupException reaches this
        // catch and prints as a plain message.
        try
        {
            return root.Parse(arguments).Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }
}
