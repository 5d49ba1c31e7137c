/*
 * Builds a storm whose visible rain is separate from the arrows that the IceArrows component works
 * with. Build places a cloud with two slanting layers of rain overhead, then makes the Bow and
 * Chips emitters and hands them to IceArrows. Stubble plants the icicles that stand in the ground.
 * The timing and fall speed come from constants of IceArrows, so the picture follows when those
 * change.
 */
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.Graphics.Effects;
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Particles;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Rpg.Effects;

namespace Fernwild.Content.Rpg.Abilities;

/// <summary>A storm cloud over the caster, from which icicles rain and stick in the ground.</summary>
internal static class IceArrowsEffect
{
    private const float RainSeconds = IceArrows.Volleys * IceArrows.VolleySeconds;
    private const float FallSpeed = IceArrows.Drop / IceArrows.FallSeconds;

    /// <summary>
    /// Falls straight down by default, as the Bow's arrows do. The cloud's two layers override
    /// Direction with a slant.
    /// </summary>
    private static readonly ParticleSettings Arrow = new()
    {
        Direction = Vectors.Down,
        Speed = FallSpeed,
        Colour = Ice.Pale,
        FadeIn = 0.1f,
        FadeOut = 0.1f,
        Texture = ParticleTextures.Icicle,
        Facing = ParticleFacing.Flight,
        Stretch = 5,
    };

    public static Template For(Stature caster, float radius) => new("IceArrows", () => Build(caster, radius));

    private static Node Build(Stature caster, float radius)
    {
        // The floor of 0.6 takes over below a Presence of 0.5, so that a small caster's icicles
        // can still be seen.
        float scale = MathF.Max(0.6f, 1.2f * caster.Presence);
        float height = caster.Size.Y + radius * 0.5f;
        // Reaches 0.3 of the radius lower than the cloud is high, which covers the slant and lower
        // ground. With a caster 4 high and a radius of 10, height is 9, the cloud hangs at 12 and
        // fall is 15.
        float fall = height + radius * 0.6f;
        var storm = new Node("IceArrows");
        var spread = new Vector3(radius, 1, radius);
        // The root keeps a scale of 1, so sizes and distances here are in world units. Cloud puffs
        // stop one second before the rain but live for 2, so the cloud outlasts it by a second.
        storm
            .AddChild("Cloud", Vectors.Up * (height + radius * 0.3f))
            .Emitting(
                new ParticleSettings
                {
                    Burst = 16,
                    Rate = 10,
                    Duration = RainSeconds - 1,
                    Lifetime = 2,
                    Volume = spread * 0.8f,
                    Swirl = 30,
                    Size = new(radius * 0.4f, radius * 0.6f),
                    Spin = new(-15, 15),
                    Colour = Colour.Hex(0x5C74B8, 0.6f),
                    FadeIn = 0.2f,
                    Texture = ParticleTextures.Puff,
                },
                Arrow with
                {
                    Rate = 200,
                    Duration = RainSeconds,
                    Lifetime = (fall + radius * 0.3f) / (FallSpeed * 0.7f),
                    Speed = FallSpeed * 0.7f,
                    Direction = new(0.2f, -1, 0.1f),
                    Volume = spread,
                    Size = new(0.4f * scale, 0.7f * scale),
                },
                Arrow with
                {
                    Rate = 70,
                    Duration = RainSeconds,
                    Lifetime = fall / FallSpeed,
                    Direction = new(0.2f, -1, 0.1f),
                    Volume = spread,
                    Size = 0.3f * scale,
                    Stretch = 18,
                    Colour = Ice.Blue,
                    Texture = null,
                    Glows = true,
                }
            );
        // Of the arrows, only these have a HitMask. Living 1.5 times FallSeconds at FallSpeed
        // takes them 1.5 times Drop, so they can still strike ground that lies lower.
        var bow = storm
            .AddChild(new Node("Bow") { Tag = "IceArrows" })
            .Add(
                new ParticleEmitter(
                    Arrow with
                    {
                        Lifetime = IceArrows.FallSeconds * 1.5f,
                        Size = 1.6f,
                        Stretch = 4,
                        HitMask = Layers.Mask(Layers.Default),
                    }
                )
            );
        var chips = storm.AddChild(new Node("Chips") { LocalScale = new(4) }).Add(new ParticleEmitter(Ice.Chips));
        // The two extra seconds let the last stubble finish: it starts by RainSeconds and lives
        // for 1.8.
        return storm.With(
            new IceArrows
            {
                Radius = radius,
                Bow = bow,
                Chips = chips,
                destroyAfter = RainSeconds + 2,
            },
            new Stubble(radius, scale)
        );
    }

    /// <summary>The arrows that have missed, standing in the ground for a moment.</summary>
    private sealed class Stubble(float radius, float scale) : Component
    {
        private const int Count = 44;

        protected override void OnStart()
        {
            for (var i = 0; i < Count; i++)
            {
                // Spots with no ground within 0.6 of the radius stay empty, so over a deep drop
                // few or none appear.
                if (Ice.GroundNear(Node.Position + Ice.Spot(i, Count) * radius, radius * 0.6f) is not { } ground)
                    continue;
                // Random delays spread the arrivals over the rain, and growing in 0.08 seconds
                // looks like a strike.
                var growth = new Swell
                {
                    Delay = Rng.Float(0.4f, RainSeconds),
                    GrowSeconds = 0.08f,
                    Lifetime = 1.8f,
                };
                // This is the rain's direction (0.2, -1, 0.1) reversed, so the shafts stand along
                // the line of fall. Change both together.
                Ice.Sprout(Node, ground, new Vector3(-0.2f, 1, -0.1f).Unit(), scale * Rng.Float(1.5f, 2.4f), growth);
            }
        }
    }
}
