using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;

namespace Fernwild.Game.Species.Control;

/// <summary>
/// Keeps its node at an animal's mouth, facing the way that the body travels. What leaves from there flies true,
/// whatever the head is looking at.
/// </summary>
public sealed class MouthMount(SpeciesCreature creature) : Component, IAfterAnimation
{
    /// <summary>After the bones have been bent, and before particles are sent out.</summary>
    public override int Order => 50;

    public void AfterAnimation()
    {
        bool isAloft = creature.Rules.Axis is not null && !creature.IsOnGround;
        Node.Position = creature.Mouth.Position;
        Node.Rotation = isAloft ? Rotations.Look(Course()) : creature.Node.Rotation;
    }

    /// <summary>A hovering flyer's body points at the sky, which is not where it is looking.</summary>
    private Vector3 Course() => creature.CanFly && creature.Ahead.Y > 0 ? creature.Node.Forward : creature.Ahead;
}
