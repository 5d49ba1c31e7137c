/*
 * Turns a node that already has a WaterView into working water, with a reflection, underwater fog
 * and sound, and splashes. WithWaterSurface adds the looping underwater source to the same node
 * and passes the Ripples and Splash templates to the WaterSurface. Those templates build their
 * nodes through Effect from the shared particle settings, and RingAt paints the texture of the
 * rings.
 */
using Fernwild.Content.Sound;
using Fernwild.Engine.Audio;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Particles;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures.Waters;

namespace Fernwild.Content.Graphics;

/// <summary>Gives a sheet of water its behaviour, sounds and effects.</summary>
public static class LivingWater
{
    private const int MirrorPixels = 512;

    /// <summary>
    /// Static fields are set from top to bottom, so Foam must stay above the settings that tint
    /// with it, and Drops above Spray, which copies it.
    /// </summary>
    private static readonly Colour Foam = Colour.Hex(0xF2FBFF);

    // Each of an animal's colliders raises effects of its own, so one alone is faint.
    private static readonly ParticleSettings Rings = new()
    {
        Burst = 1,
        Lifetime = new Spread(1.1f, 1.6f),
        Volume = new Vector3(0.7f, 0.7f, 0),
        Size = new Spread(0.8f, 1.4f),
        Growth = 4,
        Spin = new Spread(-6, 6),
        Colour = Foam.WithAlpha(0.17f),
        FadeIn = 0.1f,
        FadeOut = 0.85f,
        Facing = ParticleFacing.Sky,
        Texture = Texture.Paint(96, 96, RingAt),
    };

    /// <summary>
    /// The volume has no depth along z, the axis that the drops fly along, so they all start from a
    /// flat patch.
    /// </summary>
    private static readonly ParticleSettings Drops = new()
    {
        Burst = 12,
        Lifetime = new Spread(0.5f, 0.95f),
        Volume = new Vector3(1.1f, 1.1f, 0),
        Direction = Vectors.Forward,
        Cone = 32,
        Speed = new Spread(2.5f, 6),
        Acceleration = Vectors.Down * 11,
        Size = new Spread(0.06f, 0.17f),
        Facing = ParticleFacing.Flight,
        Stretch = 2,
        Colour = Foam.WithAlpha(0.85f),
    };

    /// <summary>
    /// Keeps the lifetime, volume, direction and cone of Drops, so a change to those there alters
    /// the mist as well.
    /// </summary>
    private static readonly ParticleSettings Spray = Drops with
    {
        Burst = 2,
        Speed = new Spread(1.5f, 3),
        Acceleration = Vectors.Down * 5,
        Size = new Spread(0.7f, 1.2f),
        Growth = 2,
        Facing = ParticleFacing.Camera,
        Colour = Foam.WithAlpha(0.16f),
    };

    private static readonly Template Ripples = new("Ripples", () => Effect(Rings));
    private static readonly Template Splash = new("Splash", () => Effect(Rings, Spray, Drops));

    /// <summary>Adds a <see cref="WaterSurface"/> to a node that has a <see cref="WaterView"/> and a trigger.</summary>
    public static Node WithWaterSurface(this Node water) =>
        water.With(
            new WaterSurface(water.Require<WaterView>())
            {
                ReflectionSize = MirrorPixels,
                Below = new()
                {
                    Underwater = water.Add(new AudioSource { Clip = Sounds.Get("Underwater"), Loops = true }),
                    ShallowFog = Colour.Hex(0x2AA6BC),
                    DeepFog = Colour.Hex(0x137BA6),
                    UnderwaterDensity = 0.0095f,
                },
                Splashes = new()
                {
                    ripples = Ripples,
                    splash = Splash,
                    Largesplash = Sounds.Get("Largesplash"),
                },
            }
        );

    private static Node Effect(params ParticleSettings[] layers) =>
        new Node("Effect").With([.. layers.Select(layer => new ParticleEmitter(layer))]);

    /// <summary>A broken crest with a fainter one inside it.</summary>
    private static Colour RingAt(Vector2 uv)
    {
        // Doubled so that the middle of each side lies at 1: a uv of (1, 0.5) is 0.5 from the
        // centre.
        var radius = (uv - new Vector2(0.5f)).Length() * 2;
        // The bands span 0.77 to 0.97 and 0.52 to 0.72, so they never overlap, and the outer one
        // ends before the picture does.
        var crests = Crest(0.87f) + Crest(0.62f) * 0.45f;
        return Colour.White.WithAlpha(crests * (0.75f + 0.6f * Noise.At(uv * 6, seed: 3)));

        // The limits run from 0.1 down to 0, which makes a point on the crest opaque and one 0.1
        // away clear.
        float Crest(float at) => Scalar.SmoothStep(0.1f, 0, MathF.Abs(radius - at));
    }
}
