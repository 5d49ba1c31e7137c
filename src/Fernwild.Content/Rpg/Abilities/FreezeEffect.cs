/*
 * Builds the frost wave, the crystals that it leaves and the ice on a caught animal. For makes the
 * wave at radius 1 and scales the node, and hands Casing to the Frozen component as its effect.
 * CrystalField then plants crystals from the middle outwards in step with the wave. Casing carries
 * Icicles, which dresses the animal at the root of the tree that it is put into, and a
 * FrozenOverlay that is given Shatter.
 */
using Fernwild.Content.Graphics.Effects;
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Particles;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Rpg.Effects;

namespace Fernwild.Content.Rpg.Abilities;

/// <summary>A wave of frost that leaves a field of crystals behind it, and the ice on the animals that it catches.</summary>
internal static class FreezeEffect
{
    /// <summary>
    /// The field, the snow and the overlay on an animal share this length. Snow is emitted for 5 -
    /// 2 = 3 seconds and a flake lives for 2 at most, so the last is gone at 5.
    /// </summary>
    public const float Seconds = 5;
    /// <summary>
    /// The time that the crystals take to spread from the centre to the rim.
    /// </summary>
    private const float WaveSeconds = 0.6f;

    private static readonly Template Shatter = new("Shatter", () =>
        new Node("Shatter").Emitting(Ice.Chips with { Burst = 45, Volume = new(0.6f) }).With(new AutoDestroy())
    );

    private static readonly Template Casing = new("Ice", () =>
        new Node("Ice").With(new FrozenOverlay { RemoveAfterTime = Seconds, Shatter = Shatter }, new Icicles())
    );

    /// <summary>It is made at radius 1, and scaled.</summary>
    public static Template For(float radius) => new("Freeze", () => new Node("Freeze") { LocalScale = new(radius) }
                .Emitting(
                    new ParticleSettings
                    {
                        Burst = 46,
                        Lifetime = new(0.9f, 1.4f),
                        Place = BirthPlace.Ring,
                        Volume = new(0.75f),
                        Speed = new(0.02f, 0.1f),
                        Size = new(0.16f, 0.26f),
                        Growth = 1.7f,
                        Spin = new(-40, 40),
                        Swirl = 40,
                        Colour = Ice.Pale.WithAlpha(0.4f),
                        FadeIn = 0.3f,
                        FadeOut = 0.6f,
                        Texture = ParticleTextures.Puff,
                    },
                    new ParticleSettings
                    {
                        Burst = 70,
                        Rate = 35,
                        Duration = Seconds - 2,
                        Lifetime = new(1.2f, 2),
                        Volume = new(1, 0.45f, 1),
                        Direction = Vectors.Down,
                        Speed = 0.05f,
                        Swirl = 25,
                        Size = new(0.02f, 0.045f),
                        Spin = new(-90, 90),
                        Colour = Ice.Pale,
                        FadeIn = 0.2f,
                        Texture = ParticleTextures.Snowflake,
                        Glows = true,
                    }
                )
                .WithShockWave(Colour.Hex(0xA8E4FF), 1, WaveSeconds * 1.4f)
                .With(new Frozen { Effect = Casing }, new CrystalField()));

    /// <summary>Crystals on the ground. Where there is none near, in the sky or in open water, they hang in place.</summary>
    private sealed class CrystalField : Component
    {
        /// <summary>
        /// This sets the spacing as well as the number, because Ice.Spot divides by it. Spots 8 to
        /// 55 are used, which makes 48 crystals, and the first lies at √(9/56), or 0.4 of the
        /// radius.
        /// </summary>
        private const int Count = 56;

        /// <summary>The innermost spots stay clear for the caster.</summary>
        private const int FirstSpot = 8;

        protected override void OnStart()
        {
            // The node was made at radius 1, so its world scale is the radius. Ice.Sprout wants
            // lengths in world units.
            float radius = Node.Scale.X;
            for (int i = FirstSpot; i < Count; i++)
            {
                var spot = Ice.Spot(i, Count);
                var place = Node.ToWorld(spot);
                // The spot's length is its share of the way to the rim, so crystals start between
                // 0.24 and 0.6 seconds. Taking the delay off the lifetime makes them all end
                // together.
                float delay = spot.Length() * WaveSeconds;
                // Crystals grow taller outwards: at a radius of 10 they are about 0.6 to 1 long on
                // the inside and 0.96 to 1.6 at the rim.
                float length = radius * Rng.Float(0.06f, 0.1f) * (0.6f + spot.Length());
                var growth = new Swell { Delay = delay, Lifetime = Seconds - delay };
                // On the ground a crystal leans outwards by up to 31 degrees at the rim. With none
                // within reach it points level outwards, at a random height.
                if (Ice.GroundNear(place, radius * 0.6f) is { } ground)
                    Ice.Sprout(Node, ground, (Vectors.Up + spot * 0.6f).Unit(), length, growth);
                else
                    Ice.Sprout(
                        Node,
                        place + Vectors.Up * (radius * Rng.Float(-0.3f, 0.3f)),
                        spot.Unit(),
                        length,
                        growth
                    );
            }
        }
    }

    /// <summary>Crystals on the trunk, neck, head, tail and legs of the animal above, found by its colliders.</summary>
    private sealed class Icicles : Component
    {
        protected override void OnStart()
        {
            // Needs to run once the ice hangs below the animal, since the parts and the Creature
            // are sought from the root.
            var parts = Node.Root.AllBelow<Collider>().Where(part => !part.IsTrigger && part.Node.Parent != Node.Root);
            float least = Node.Root.Require<Creature>().withersSize * 0.3f;
            // ToList ends the walk through the tree before Ice.Sprout adds nodes to it. Shapes
            // without a core along their own Y are left out, as there is no length to spread the
            // crystals over.
            foreach (var shape in parts.Select(part => part.WorldShape).Where(shape => shape.Core.Y > 0).ToList())
            {
                var along = shape.Rotation.Turn(Vectors.Up);
                for (var side = -1; side <= 1; side++)
                {
                    // The upward pull of 0.9 leaves only about one direction in twenty pointing
                    // below level. Being less than 1, it cannot cancel a unit vector.
                    var outwards = (Rng.InSphere().Unit() + Vectors.Up * 0.9f).Unit();
                    // The three places lie at -0.8, 0 and 0.8 of the core. The foot is sunk to 0.6
                    // of the radius, and a length of two radii or more brings the tip out.
                    var place = shape.Centre + along * (side * shape.Core.Y * 0.8f) + outwards * shape.Radius * 0.6f;
                    Ice.Sprout(
                        Node,
                        place,
                        outwards,
                        MathF.Max(least, shape.Radius * 2),
                        new Swell { GrowSeconds = 0.3f }
                    );
                }
            }
        }
    }
}
