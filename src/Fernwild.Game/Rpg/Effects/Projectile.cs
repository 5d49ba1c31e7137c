using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;

namespace Fernwild.Game.Rpg.Effects;

/// <summary>A missile, tagged "Projectile". The creature that it touches takes the damage and destroys it.</summary>
public sealed class Projectile : SkillEffect, IFixedStep
{
    public int damage { get; set; } = 1;
    public float speed { get; init; } = 1;

    /// <summary>The line of flight, of length 1.</summary>
    public Vector3 direction { get; set; }

    public void FixedStep()
    {
        Node.Position += direction * speed * Clock.Step;
        Node.Rotation = Rotations.Look(direction);
    }

    protected override void OnCreate() => Node.Require<Collider>().Ignores = caster;
}
