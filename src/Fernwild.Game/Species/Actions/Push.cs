using Fernwild.Engine.Maths;

namespace Fernwild.Game.Species.Actions;

/// <summary>Eases the body toward its heading and the slope, and drives it along one of its own axes.</summary>
/// <param name="Axis">The way of the push in the body's frame; zero only turns the body.</param>
/// <param name="Force">How hard, before the animal's size is taken into account.</param>
public sealed record Push(Vector3 Axis, float Force) : StepAction
{
    public override void Run(SpeciesCreature creature) => creature.Move(creature.Node.Rotation.Turn(Axis), Force);
}
