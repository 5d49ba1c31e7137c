using System.CommandLine;

namespace Fernwild.Workbench;

/// <summary>A command of the workbench. Every class that implements this is offered on the command line.</summary>
internal interface IWorkbenchCommand
{
    /// <summary>Its name, options and action. The action returns the exit code.</summary>
    Command Define();
}
