using Fernwild.Engine.Maths;

namespace Fernwild.Game.Species.Actions;

/// <summary>Beats straight up, off the ground.</summary>
public sealed record WingLift(float Force) : WingAction
{
    public override void Run(SpeciesCreature creature) => Fly(creature, Vectors.Up, Force);
}
