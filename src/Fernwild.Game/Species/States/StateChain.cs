using System.Runtime.CompilerServices;
using Fernwild.Engine.Animation;
using Fernwild.Game.Species.Actions;

namespace Fernwild.Game.Species.States;

/// <summary>
/// Runs one animal's state table. It looks a state's rows up when the state changes, not in every step.
/// </summary>
internal sealed class StateChain
{
    private static readonly ConditionalWeakTable<SpeciesRules, Dictionary<string, Entry[]>> WildTables = [];
    private static readonly ConditionalWeakTable<SpeciesRules, Dictionary<string, Entry[]>> MoveTables = [];

    private readonly Dictionary<string, Entry[]> table;
    private AnimatorState? state;
    private Entry[] rows = [];

    private StateChain(Dictionary<string, Entry[]> table) => this.table = table;

    /// <summary>A chain for one animal. All animals of a form share the resolved table.</summary>
    public static StateChain Of(SpeciesRules rules, SpeciesForm form) =>
        new((form == SpeciesForm.Wild ? WildTables : MoveTables).GetValue(rules, _ => Resolve(rules, form)));

    public void Run(SpeciesCreature creature)
    {
        var playing = creature.OnAnm;
        if (playing.State != state)
        {
            state = playing.State;
            rows = table.GetValueOrDefault(playing.Name) ?? [];
        }

        foreach (var row in rows)
        {
            if (!row.Window.Holds(playing.NormalizedTime))
                continue;
            row.Action?.Run(creature);
            return;
        }
    }

    private static Dictionary<string, Entry[]> Resolve(SpeciesRules rules, SpeciesForm form) =>
        rules.StateNames.ToDictionary(rules.FullName, name =>
            rules.RowsOf(name).Select(row => new Entry(row.Window, row.Action.Resolve(rules, form))).ToArray()
        );

    private readonly record struct Entry(Window Window, StepAction? Action);
}
