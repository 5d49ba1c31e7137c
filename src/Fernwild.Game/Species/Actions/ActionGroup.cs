namespace Fernwild.Game.Species.Actions;

/// <summary>Actions that run in order.</summary>
public sealed record ActionGroup(StepAction[] Actions) : StepAction
{
    /// <summary>The one form that runs them, if the other leaves them out.</summary>
    public SpeciesForm? OnlyFor { get; init; }

    /// <summary>What must hold in a step for them to run, if anything.</summary>
    public Func<SpeciesCreature, bool>? Gate { get; init; }

    public override void Run(SpeciesCreature creature)
    {
        if (Gate is not null && !Gate(creature))
            return;
        foreach (var action in Actions)
            action.Run(creature);
    }

    public override StepAction? Resolve(SpeciesRules rules, SpeciesForm form)
    {
        if (OnlyFor is { } only && only != form)
            return null;
        StepAction[] resolved = [.. Actions.Select(action => action.Resolve(rules, form)).OfType<StepAction>()];
        return resolved switch
        {
            [] => null,
            [var single] when Gate is null => single,
            _ => this with { Actions = resolved },
        };
    }

    public override IEnumerable<StepAction> Unfold() => Actions.SelectMany(action => action.Unfold());
}
