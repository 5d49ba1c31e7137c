using Fernwild.Engine.Maths;
using Fernwild.Game.Creatures;

namespace Fernwild.Game.Species.Actions;

/// <summary>Wheels the whole body round behind its tail, and makes the new heading the wanted one.</summary>
public sealed record TailSwing(float DegreesPerStep) : StepAction
{
    public override void Run(SpeciesCreature creature)
    {
        creature.Node.Rotation *= Rotations.Euler(0, DegreesPerStep, 0);
        creature.anm[AnimatorParameters.Turn] = creature.Node.Rotation.ToYaw();
    }
}
