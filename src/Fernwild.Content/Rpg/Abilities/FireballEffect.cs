/*
 * Builds the node trees for a fireball in flight and for its explosion. For wraps Build in a
 * template sized for one caster, and Build hangs particle layers, a collider and a Projectile on
 * an unlit ball. The Projectile is handed the Blast template as its collision effect, which is the
 * link between the two halves. Most looks are copies of Flames, so a change there reaches the
 * smoke, heat, flare and plume wherever they do not override it.
 */
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.Graphics.Effects;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Particles;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Rpg.Effects;

namespace Fernwild.Content.Rpg.Abilities;

/// <summary>A ball of fire with a tail of flame and smoke, and its blast.</summary>
internal static class FireballEffect
{
    private const float Speed = 60;
    /// <summary>
    /// At 60 units a second, 2.5 seconds of straight flight cover 150 units.
    /// </summary>
    private const float FlightSeconds = 2.5f;

    private static readonly Colour Core = Colour.Hex(0xFFF2B0);
    private static readonly Colour Flame = Colour.Hex(0xFF9A1E);
    private static readonly Colour Ember = Colour.Hex(0xE8340C);

    /// <summary>
    /// Static fields are set in the order in which they are written, so this must stay below the
    /// colours that it reads and above the settings that copy it.
    /// </summary>
    private static readonly ParticleSettings Flames = new()
    {
        Cone = 180,
        Spin = new(-200, 200),
        Colour = Flame,
        EndColour = Ember,
        FadeOut = 0.5f,
        Texture = ParticleTextures.Puff,
    };

    private static readonly ParticleSettings Heat = Flames with { Colour = Colour.Hex(0xFF8A1E, 0.5f), Glows = true };

    /// <summary>
    /// EndColour is cleared because the copy would otherwise bring Ember along, and the grey would
    /// redden as it aged.
    /// </summary>
    private static readonly ParticleSettings Smoke = Flames with
    {
        Acceleration = Vectors.Up * 4,
        Growth = 2.2f,
        Spin = new(-40, 40),
        Colour = Colour.Hex(0x4A403C, 0.5f),
        EndColour = null,
        FadeIn = 0.25f,
        FadeOut = 0.7f,
    };

    // From behind, the caster's own body can hide the ball all the way. These two show round it and over it.
    private static readonly ParticleSettings MuzzleFlare = Flames with
    {
        Burst = 70,
        Lifetime = new(0.2f, 0.4f),
        Speed = new(16, 42),
        Drag = 5,
        Size = new(0.8f, 1.4f),
        Growth = 0.4f,
        Texture = null,
        Glows = true,
        Facing = ParticleFacing.Flight,
        Stretch = 5,
    };

    /// <summary>
    /// A Cone of 24 instead of 180 narrows this to a column. The burst of 10 and 0.3 seconds at 110
    /// a second make about 43 particles.
    /// </summary>
    private static readonly ParticleSettings Plume = Flames with
    {
        Burst = 10,
        Rate = 110,
        Duration = 0.3f,
        Lifetime = new(0.5f, 0.9f),
        Cone = 24,
        Speed = new(22, 46),
        Drag = 3,
        Size = new(3, 4.5f),
        Growth = 1.5f,
    };

    private static readonly Template Blast = new("Blast", BuildBlast);

    public static Template For(Stature caster) => new("Fireball", () => Build(caster));

    private static Node Build(Stature caster)
    {
        // This sizes the ball, its collider and its particles together. It has to be above zero,
        // since the flare and the tail are divided by it.
        float scale = caster.Might;
        var ball = new Node("Fireball") { Tag = "Projectile", LocalScale = new(scale) };
        ball.AddShape(EffectParts.Ball, new SurfaceMaterial { Colour = Core, Unlit = true }, new(0.9f));

        // Dividing by the ball's scale cancels it, so the flare follows Presence alone: with a
        // Might of 2 and a Presence of 3, the local scale is 1.5 and the world scale 3.
        ball.AddChild(new Node("Flare") { LocalScale = new(caster.Presence / scale) }).Emitting(MuzzleFlare);

        // The tail is born along the stretch that the ball covers in a tick, or it would be a string of beads.
        var tail = new Vector3(0.5f, 0.5f, 1 / scale);
        // The node's scale brings the tail's depth back to 1 unit: at a scale of 2 it is 0.5 here
        // and 1 in the world. About 61 flames are alive at a time (260 a second for 0.235 seconds
        // on average), while the smoke lives longer and so trails farther behind.
        return ball.Emitting(
                Smoke with
                {
                    Rate = 40,
                    Lifetime = 0.6f,
                    Volume = tail,
                    Size = new(1, 1.8f),
                },
                Flames with
                {
                    Rate = 260,
                    Lifetime = new(0.15f, 0.32f),
                    Volume = tail,
                    Speed = new(0, 3),
                    Size = new(2.2f, 3.4f),
                    Growth = 0.25f,
                },
                Heat with
                {
                    Rate = 150,
                    Lifetime = new(0.08f, 0.2f),
                    Volume = tail,
                    Size = new(2.4f, 3.6f),
                    Growth = 0.4f,
                },
                EffectParts.Sparks(Flame, 8, 9, 0.9f) with
                {
                    Rate = 60,
                }
            )
            .With(
                new RigidBody { IsKinematic = true },
                new Collider { Shape = Shape.Sphere(1.2f), Firmness = Firmness.Soft },
                new Projectile
                {
                    speed = Speed,
                    destroyAfter = FlightSeconds,
                    effectOnCollision = Blast,
                }
            );
    }

    /// <summary>
    /// Takes nothing from the caster, as one static template serves fireballs of whatever size.
    /// Apart from the Plume's short stream, the fire and smoke come in single bursts. High speed
    /// with drag throws the flames out and then slows them, after which their upward acceleration
    /// takes over, while the sparks are pulled down into arcs.
    /// </summary>
    private static Node BuildBlast() =>
        new Node("Blast")
            .Emitting(
                Plume,
                Smoke with
                {
                    Burst = 12,
                    Lifetime = new(0.9f, 1.6f),
                    Speed = new(3, 9),
                    Drag = 3,
                    Size = new(2.5f, 4),
                },
                Flames with
                {
                    Burst = 40,
                    Lifetime = new(0.45f, 0.9f),
                    Speed = new(12, 36),
                    Drag = 5.5f,
                    Acceleration = Vectors.Up * 12,
                    Size = new(3, 5.5f),
                    Growth = 1.3f,
                },
                Heat with
                {
                    Burst = 14,
                    Lifetime = new(0.25f, 0.5f),
                    Speed = new(2, 14),
                    Drag = 5,
                    Size = new(4, 6),
                },
                EffectParts.Sparks(Flame, 40, 38, 0.35f) with
                {
                    Acceleration = Vectors.Down * 14,
                    Drag = 2,
                    Texture = null,
                    Facing = ParticleFacing.Flight,
                    Stretch = 7,
                }
            )
            .WithShockWave(Core.WithAlpha(0.8f), 8, 0.35f)
            .With(new AutoDestroy());
}
