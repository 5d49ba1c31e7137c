using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;

namespace Fernwild.Game.Rpg.Effects;

/// <summary>A missile, tagged "Projectile". It bursts on the creature that it hurts, on the ground or on a tree.</summary>
public sealed class Projectile : SkillEffect, IFixedStep
{
    public int damage { get; set; } = 1;
    public float speed { get; init; } = 1;

    /// <summary>Made where it bursts, at the missile's scale.</summary>
    public Template? effectOnCollision { get; init; }

    /// <summary>The line of flight, of length 1.</summary>
    public Vector3 direction { get; set; }

    public void FixedStep()
    {
        float step = speed * Clock.Step;
        if (PhysicsWorld.Current.CastRay(Node.Position, direction, step, out _, Layers.Mask(Layers.Walk, Layers.Tree)))
            Burst();
        else
            Node.SetLocal(Node.Position + direction * step, Rotations.Look(direction));
    }

    /// <summary>Disables it at once, since it may touch several parts of a body in one step and must hurt only once.</summary>
    public void Burst()
    {
        Enabled = false;
        effectOnCollision?.Spawn(Node.Position).LocalScale = Node.LocalScale;
        Node.Destroy();
    }

    protected override void OnCreate() => Node.Require<Collider>().Ignores = caster;
}
