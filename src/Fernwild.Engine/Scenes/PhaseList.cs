/*
 * Runs one phase's components by ascending Order. An entry counts only while its component's Epoch
 * equals the one stored by Offer, so a stale one is skipped and then swept out by Run.
 */
namespace Fernwild.Engine.Scenes;

/// <summary>The live components that take part in one phase, in running order.</summary>
internal sealed class PhaseList<T>(Action<T> call)
    where T : class
{
    private readonly List<(T Member, Component Component, int Epoch)> entries = [];

    public void Offer(Component component)
    {
        if (component is not T member)
            return;
        var index = entries.Count;
        // Stops at an equal order, so ties keep their order of arrival: a 5 offered to 0, 5, 10
        // goes in at index 2.
        while (index > 0 && entries[index - 1].Component.Order > component.Order)
            index--;
        entries.Insert(index, (member, component, component.Epoch));
    }

    public void Run()
    {
        var anyVoid = false;
        foreach (var (member, component, epoch) in entries)
        {
            if (component.Epoch == epoch)
                call(member);
            else
                anyVoid = true;
        }
        if (anyVoid)
            entries.RemoveAll(static entry => entry.Component.Epoch != entry.Epoch);
    }
}
