/*
 * Builds a stream of water that reaches a range set by the caster's size, with foam round the
 * caster and spray at the far end. Build works out range and speed once, then shares them between
 * the particles, the Jet component and Splash. The layers in flight are copies of Stream, so they
 * share its duration and most of its timing. Splash casts along the stream in each frame and moves
 * the spray emitters to whatever it meets.
 */
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.Graphics.Effects;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Particles;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Rpg.Effects;

namespace Fernwild.Content.Rpg.Abilities;

/// <summary>A torrent of water, foam and spray.</summary>
internal static class JetEffect
{
    public const float Seconds = 3;
    /// <summary>
    /// Both the life of a drop and the time in which it covers the range, so a shorter time makes
    /// faster water and not a shorter stream.
    /// </summary>
    private const float FlightSeconds = 0.55f;
    private const float DamageSeconds = 0.25f;

    private static readonly Colour Deep = Colour.Hex(0x2AA8F5);
    private static readonly Colour Foam = Colour.Hex(0xF0FCFF);

    /// <summary>The stream stops short of the effect's end, so that its last water is not cut off in mid-air.</summary>
    private static readonly ParticleSettings Stream = new()
    {
        Duration = Seconds,
        Lifetime = FlightSeconds,
        Direction = Vectors.Forward,
        FadeOut = 0.25f,
        HitMask = Layers.Mask(Layers.Default, Layers.Walk, Layers.Tree),
    };

    /// <summary>
    /// Water born at the last moment, 3 seconds in, needs another 0.55 to land, which makes 3.55.
    /// It should not be removed sooner.
    /// </summary>
    public static float Lifetime => Seconds + FlightSeconds;

    public static Template For(Stature caster) => new("Jet", () => Build(caster));

    private static Node Build(Stature caster)
    {
        float scale = caster.Might;
        // In world units: a caster 4 high with a Reach of 3 gets 33.
        float range = 26 + caster.Size.Y + caster.Reach;
        // Divided by the scale because the node's scale multiplies it again. A range of 33 needs
        // 60 units a second, which at a scale of 2 is 30 here.
        float speed = range / FlightSeconds / scale;
        var jet = new Node("Jet") { LocalScale = new(scale) };
        // The spread of a tenth either way breaks up the front: for a range of 33, drops end
        // between about 30 and 36 units out.
        var water = Stream with { Speed = new(speed * 0.9f, speed * 1.1f) };
        // The tag sits on this child alone, which keeps the foam and streaks on the parent apart
        // from the tagged water.
        jet.AddChild(new Node("Water") { Tag = "Jet" }).Emitting(Torrent(water));

        jet.Emitting([.. Backwash(water), .. Streaks(water)]);
        var splash = jet.AddChild("Splash").Emitting(Sprays());
        // Jet is given world units, so the scale is multiplied back in. The sprays are gathered
        // from the Splash node and not from the whole jet, or the stream's own emitters would be
        // moved and stilled too. They must exist by now, as the list is made once.
        return jet.With(
            new Jet
            {
                damageFrequency = DamageSeconds,
                Speed = speed * scale,
                Range = range,
            },
            new Splash([.. splash.AllBelow<ParticleEmitter>()], range)
        );
    }

    private static ParticleSettings Torrent(ParticleSettings water) =>
        water with
        {
            Rate = 220,
            Cone = 3,
            Volume = new(0.2f, 0.2f, 0.6f),
            Size = new(1.2f, 1.7f),
            Growth = 3.4f,
            Colour = Deep.WithAlpha(0.8f),
            EndColour = Colour.Hex(0x8FE0FF, 0.8f),
            Spin = new(-200, 200),
            Texture = ParticleTextures.Puff,
        };

    /// <summary>From behind, the caster's own body hides the stream. This fans out wide enough to show all round it.</summary>
    private static ParticleSettings[] Backwash(ParticleSettings water)
    {
        // Speed is fixed here and does not follow the range, since this foam only has to clear the
        // caster's body. A HitMask of 0 takes away the collisions that the copy of the stream
        // would bring.
        var backwash = water with
        {
            Lifetime = new(0.35f, 0.55f),
            Cone = 100,
            Speed = new(16, 32),
            Drag = 2,
            HitMask = 0,
        };
        return
        [
            backwash with
            {
                Rate = 200,
                Acceleration = Vectors.Down * 16,
                Size = new(0.3f, 0.6f),
                Colour = Foam,
                EndColour = Deep,
                Texture = ParticleTextures.Drop,
                Facing = ParticleFacing.Flight,
                Stretch = 3,
            },
            backwash with
            {
                Rate = 70,
                Size = new(1.2f, 1.8f),
                Growth = 3,
                Spin = new(-90, 90),
                Colour = Colour.Hex(0x8FE0FF, 0.5f),
                FadeOut = 0.7f,
                Texture = ParticleTextures.Puff,
            },
        ];
    }

    /// <summary>
    /// Both layers keep the water's speed, life and HitMask, so they travel with the torrent. At 7
    /// a second for 0.55 seconds, about four rings are in flight at a time.
    /// </summary>
    private static ParticleSettings[] Streaks(ParticleSettings water) =>
        [
            water with
            {
                Rate = 110,
                Cone = 5,
                Size = new(0.2f, 0.4f),
                Growth = 2,
                Colour = Foam,
                Facing = ParticleFacing.Flight,
                Stretch = 8,
            },
            water with
            {
                Rate = 7,
                Size = 1.4f,
                Growth = 5,
                Colour = Foam.WithAlpha(0.3f),
                Texture = ParticleTextures.Ring,
                Glows = true,
            },
        ];

    /// <summary>
    /// Made afresh and not from Stream, so they have no HitMask and no forward direction, and a
    /// Cone of 180 throws them out all round. Their Duration has to be kept equal to the stream's
    /// by hand.
    /// </summary>
    private static ParticleSettings[] Sprays() =>
        [
            new ParticleSettings
            {
                Rate = 45,
                Duration = Seconds,
                Lifetime = new(0.3f, 0.6f),
                Cone = 180,
                Speed = new(7, 16),
                Drag = 3,
                Size = new(2, 3.4f),
                Growth = 1.8f,
                Spin = new(-90, 90),
                Colour = Foam.WithAlpha(0.6f),
                FadeOut = 0.7f,
                Texture = ParticleTextures.Puff,
            },
            new ParticleSettings
            {
                Rate = 130,
                Duration = Seconds,
                Lifetime = new(0.35f, 0.55f),
                Cone = 180,
                Speed = new(8, 20),
                Acceleration = Vectors.Down * 30,
                Size = new(0.2f, 0.45f),
                Colour = Foam,
                EndColour = Deep,
                Texture = ParticleTextures.Drop,
                Facing = ParticleFacing.Flight,
                Stretch = 2.2f,
            },
        ];

    /// <summary>Keeps the spray where the stream strikes, and stills it when that is nowhere.</summary>
    private sealed class Splash(ParticleEmitter[] sprays, float range) : Component, IFrameUpdate
    {
        /// <summary>
        /// Runs in each frame because the caster may turn or something may cross the stream.
        /// </summary>
        public void FrameUpdate()
        {
            // The sphere is half the node's scale in radius, 1 at a scale of 2, so it stands for
            // the stream's thickness. Using Stream's own mask lets the spray appear on the same
            // layers that the water hits.
            bool strikes = PhysicsWorld.Current.CastSphere(
                Node.Position,
                Node.Scale.X / 2,
                Node.Forward,
                range,
                out var hit,
                Stream.HitMask
            );
            // The hit point is read only after a strike. Otherwise the emitters go back to the
            // jet's origin with an Intensity of 0, and a later strike sets them to 1 again.
            foreach (var spray in sprays)
                (spray.Intensity, spray.Node.Position) = strikes ? (1, hit.Point) : (0, Node.Position);
        }
    }
}
