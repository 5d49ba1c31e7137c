namespace Fernwild.Game.Species.Actions;

/// <summary>An action too small for a type of its own, such as raising a flag.</summary>
public sealed record Effect(Action<SpeciesCreature> Apply) : StepAction
{
    public override void Run(SpeciesCreature creature) => Apply(creature);
}
