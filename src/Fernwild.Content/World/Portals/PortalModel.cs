/*
 * Builds the visible part of a portal at unit size, which Portal then scales by the radius it
 * needs. The meshes and the whirl's texture are made once and shared by every model, while Build
 * assembles fresh nodes, materials and particle emitters on each call. Everything hangs on a ring
 * node raised to MiddleHeight, so positions inside it count from the middle of the whirl and the
 * ground lies at -0.7. Places sets out the circle for both stones and runes, which keeps them
 * lined up.
 */
using Fernwild.Content.Graphics;
using Fernwild.Content.Graphics.Effects;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Particles;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures.Decor;

namespace Fernwild.Content.World.Portals;

/// <summary>A ring of mossy stones, half sunk in the ground, round a whirl of light of radius 1. It faces along z.</summary>
internal static class PortalModel
{
    /// <summary>
    /// Portal also places its trigger box by this height. Being less than RingRadius, it leaves the
    /// bottom of the circle 1.16 - 0.7 = 0.46 under the ground.
    /// </summary>
    public const float MiddleHeight = 0.7f;
    /// <summary>
    /// Portal puts its solid posts at this distance too, so the colliders follow the stones when it
    /// changes.
    /// </summary>
    public const float RingRadius = 1.16f;
    private const int StoneCount = 15;

    /// <summary>
    /// Must stay above the meshes and the texture that use it, because static fields are
    /// initialised from top to bottom.
    /// </summary>
    private static readonly Colour Glow = Colour.Hex(0x4FF0D8);
    private static readonly Mesh Stones = BuildStones();
    private static readonly Mesh Runes = BuildRunes();
    private static readonly Mesh Disc = Solids.Sheet();
    private static readonly Mesh Shard = new MeshBuilder()
        .Append(Solids.Crystal(0.3f, Glow * 0.7f, Colour.White), Vectors.Down * 0.1f, scale: new(0.2f))
        .Build();
    private static readonly Texture Whirl = Texture.Paint(256, 256, PaintWhirl);

    public static Node Build()
    {
        var model = new Node("Model");
        var ring = model.AddChild("Ring", Vectors.Up * MiddleHeight);
        // Shared by the runes and the shards; the whirl takes a copy, so its texture and blending
        // don't spread to them.
        var lit = new SurfaceMaterial { Unlit = true };
        // The first emitter's HeadStart equals its Lifetime, so the haze is at full strength from
        // the start: 0.5 a second for 4 seconds keeps about two large puffs alive. The second
        // scatters small stars over the opening.
        ring.With(
            new MeshView
            {
                Mesh = Stones,
                Material = new SurfaceMaterial { HoldsSnow = 1 },
            },
            new MeshView
            {
                Mesh = Runes,
                Material = lit,
                CastsShadows = false,
            },
            new ParticleEmitter(
                new()
                {
                    Rate = 0.5f,
                    HeadStart = 4,
                    Lifetime = 4,
                    Size = 2.6f,
                    Colour = Glow.WithAlpha(0.45f),
                    FadeIn = 0.5f,
                    FadeOut = 0.5f,
                    Glows = true,
                }
            ),
            new ParticleEmitter(
                new()
                {
                    Rate = 16,
                    Lifetime = new(1.2f, 2),
                    Volume = new(1, 1, 0.15f),
                    Cone = 180,
                    Speed = new(0.1f, 0.35f),
                    Size = new(0.06f, 0.16f),
                    Colour = Colour.Lerp(Glow, Colour.White, 0.5f),
                    FadeIn = 0.2f,
                    Texture = ParticleTextures.Star,
                    Glows = true,
                }
            )
        );
        // Even at its largest, 1.14, the scale stays below RingRadius, so the rim of the light
        // pulses behind the stones.
        ring.AddChild("Whirl")
            .With(
                new MeshView
                {
                    Mesh = Disc,
                    Material = lit with { Texture = Whirl, Blend = Blend.Alpha, DoubleSided = true },
                    CastsShadows = false,
                },
                new PowerUpAnimation
                {
                    rotationSpeedsInDegreePerSecond = new(0, 0, 70),
                    scaleMin = 1.08f,
                    scaleMax = 1.14f,
                    scaleCycleDuration = 3,
                    yOffsetAmplitude = 0,
                }
            );
        // The shards float at 1.62, outside the stones, in an arc over the top. Their speeds run
        // from about 39 to 81, so that they don't turn in step.
        foreach (float angle in new[] { -62, -30, 0, 30, 62 })
        {
            var shard = ring.AddChild("Shard", Roll(angle).Turn(Vectors.Up * 1.62f));
            shard.LocalRotation = Roll(angle * 2);
            shard.With(new MeshView { Mesh = Shard, Material = lit }, new AutoRotate { m_Speed = 60 + angle / 3 });
        }
        return model;
    }

    private static Quaternion Roll(float degrees) => Rotations.Euler(0, 0, degrees);

    /// <summary>
    /// Steps of 360 / 15 = 24 degrees round z, beginning at the top.
    /// </summary>
    private static IEnumerable<Quaternion> Places() =>
        Enumerable.Range(0, StoneCount).Select(i => Roll(360f * i / StoneCount));

    private static Mesh BuildStones()
    {
        var (stones, grey, moss) = (new MeshBuilder(), Colour.Hex(0x9A968A), Colour.Hex(0x6FA044));
        foreach (var (i, roll) in Places().Index())
        {
            // The first stone is the larger keystone. The others alternate between heights of 0.17
            // and 0.2, and as the count is odd, the pattern stays unbroken on both sides of it.
            var size = i == 0 ? new Vector3(0.25f, 0.26f, 0.25f) : new(0.25f, 0.17f + i % 2 * 0.03f, 0.2f);
            var place = roll.Turn(Vectors.Up * RingRadius);
            stones.Append(Solids.Stone(size, grey * (0.9f + i % 3 * 0.08f), i), place, roll);
            // Two stones in three get moss, pushed outwards by the stone's own height less 0.02,
            // so that it sits slightly sunk into it.
            if (i % 3 != 1)
                stones.Append(
                    Solids.Stone(new(0.17f, 0.06f, 0.17f), moss, i),
                    place + roll.Turn(Vectors.Up * (size.Y - 0.02f)),
                    roll
                );
        }
        // Boulders at the feet of the ring. Their heights of about -0.7 are ground level, as seen
        // from the middle of the ring.
        foreach (var side in new[] { -1, 1 })
        {
            stones.Append(Solids.Stone(new(0.36f, 0.42f, 0.36f), grey * 0.85f, side), new(side * 1.25f, -0.72f, 0));
            stones.Append(Solids.Stone(new(0.2f, 0.26f, 0.22f), grey, side + 5), new(side * 1.7f, -0.75f, side * 0.2f));
        }
        return stones.Build();
    }

    private static Mesh BuildRunes()
    {
        var runes = new MeshBuilder();
        var gem = Solids.Faceted(Solids.Lathe(4, (0, -0.1f, Glow), (0.07f, 0, Colour.White), (0, 0.1f, Glow)));
        // A gem on the front and one on the back of each stone, 30 in all, so that the portal
        // looks alike from both sides.
        foreach (var roll in Places())
        foreach (var side in new[] { -1, 1 })
            runes.Append(gem, roll.Turn(new(0, RingRadius, side * 0.2f)), roll);
        return runes.Build();
    }

    private static Colour PaintWhirl(Vector2 uv)
    {
        var at = uv * 2 - Vector2.One;
        float radius = at.Length();
        // Three arms, wound up by the root of the radius. The factor on the angle must be a whole
        // number, or a seam would show where Atan2 jumps from pi to -pi.
        float arms = 0.5f + 0.5f * MathF.Sin(3 * MathF.Atan2(at.Y, at.X) + 13 * MathF.Sqrt(radius));
        var colour = Colour.Lerp(Colour.Hex(0x1B4FB0), Glow, arms * arms * 0.8f + 0.4f * (1 - radius));
        // White in the middle, gone by 0.45. The alpha drops to 0 between 0.95 and 1, which makes
        // a round disc of the square texture.
        return Colour
            .Lerp(colour, Colour.White, 1 - Scalar.SmoothStep(0.02f, 0.45f, radius))
            .WithAlpha(0.92f * (1 - Scalar.SmoothStep(0.95f, 1, radius)));
    }
}
