using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;

namespace Fernwild.Game.Rpg.Effects;

/// <summary>A stream of particles tagged "Jet". It rides on the caster's mouth, and bends toward the animal ahead.</summary>
public sealed class Jet : SkillEffect, IFrameUpdate
{
    private const float BendRate = 0.3f;

    public int damage { get; set; } = 1;

    /// <summary>Seconds in the stream between two lots of damage to one creature.</summary>
    public float damageFrequency { get; init; } = 1;

    /// <summary>How fast and how far its particles fly.</summary>
    public required float Speed { get; init; }
    public required float Range { get; init; }

    public void FrameUpdate() => Bend(BendRate);

    protected override void OnStart()
    {
        base.OnStart();
        Bend(1);
    }

    private void Bend(float rate)
    {
        if (caster?.Get<Creature>() is not { } source || Node.Parent is not { } mount)
            return;
        var way = Aiming.InLine(source, mount, Range) is { } target
            ? Aiming.Intercept(Node.Position, Speed, target, target.Centre)
            : mount.Forward;
        Node.Rotation = Rotations.Blend(Node.Rotation, Rotations.Look(way), rate);
    }
}
