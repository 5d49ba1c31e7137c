/*
 * Registers four effect templates under string keys and builds their nodes. Register hands over
 * factories and not nodes, so a node comes into being only when its factory is run. BloodSpray,
 * Blessing and CoinFountain describe layers of ParticleSettings, and Emitting turns those into one
 * emitter per layer on a single node. Blessing serves both the new level and the revival, and its
 * PlayerHalo keeps it on the player's animal. It and the coins carry an AutoDestroy, which the
 * pooled blood does without.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Particles;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Rpg;

namespace Fernwild.Content.Graphics.Effects;

/// <summary>The bursts of particles that mark a wound, a new level, a revival and a find of coins.</summary>
public static class EffectTemplates
{
    /// <summary>
    /// Public, so that code which asks for the blood can use the very key that Register files it
    /// under.
    /// </summary>
    public const string Blood = "Effect/Blood";

    private static readonly Colour Gold = Colour.Hex(0xffb62e);
    private static readonly Colour Life = Colour.Hex(0x7dffb0);

    public static void Register()
    {
        Assets.RegisterTemplate(Blood, BloodSpray);
        // Blessing needs a colour, so a lambda wraps it into a factory without parameters, which
        // the blood and the coins already are.
        Assets.RegisterTemplate("Effect/LevelUpEffect", () => Blessing(Gold));
        Assets.RegisterTemplate("Effect/RevivalEffect", () => Blessing(Life));
        Assets.RegisterTemplate("Effect/MoneyEffect", CoinFountain);
    }

    /// <summary>Sprays along z; whoever takes it from the pool turns that upwards and scales it to the victim.</summary>
    private static Node BloodSpray() =>
        Emitting(
            new ParticleSettings
            {
                Burst = 26,
                Lifetime = new(0.4f, 0.8f),
                Volume = new(0.15f),
                Direction = Vectors.Forward,
                Cone = 65,
                Speed = new(2, 5.5f),
                Acceleration = new(0, -11, 0),
                Size = new(0.06f, 0.16f),
                Growth = 0.5f,
                Colour = Colour.Hex(0xc81e1e),
                EndColour = Colour.Hex(0x7a0f12),
                Texture = ParticleTextures.Drop,
                Facing = ParticleFacing.Flight,
                Stretch = 1.8f,
            },
            new ParticleSettings
            {
                Burst = 5,
                Lifetime = new(0.3f, 0.5f),
                Cone = 180,
                Speed = new(0.4f, 1.2f),
                Size = new(0.5f, 0.8f),
                Growth = 2.2f,
                Colour = Colour.Hex(0xb01818, 0.6f),
                FadeOut = 0.9f,
            }
        );

    /// <summary>Waves along the ground and a rising spiral of light, made for an animal one unit tall.</summary>
    private static Node Blessing(Colour colour)
    {
        // Holds what the two rising layers share. Each is a copy with a rate, speed and size of
        // its own, so a change here reaches both. Over 1.1 seconds the rate of 55 gives about 60
        // streaks, and that of 45 about 50 glints.
        var rising = new ParticleSettings
        {
            Duration = 1.1f,
            Place = BirthPlace.Ring,
            Volume = new(0.75f),
            Colour = Colour.Lerp(colour, Colour.White, 0.4f),
            EndColour = colour,
            FadeIn = 0.15f,
            Glows = true,
            FollowsNode = true,
        };
        // The ground layer sends one wave at once and, at 3 a second for 0.8 seconds, about two
        // more.
        return Emitting(
                new ParticleSettings
                {
                    Burst = 1,
                    Rate = 3,
                    Duration = 0.8f,
                    Lifetime = 0.9f,
                    Speed = 0.25f,
                    Size = 0.6f,
                    Growth = 6,
                    Colour = colour,
                    FadeOut = 0.8f,
                    Texture = ParticleTextures.Ring,
                    Facing = ParticleFacing.Sky,
                    Glows = true,
                    FollowsNode = true,
                },
                rising with
                {
                    Rate = 55,
                    Lifetime = new(0.5f, 0.8f),
                    Speed = new(1.4f, 2.6f),
                    Size = new(0.02f, 0.04f),
                    Facing = ParticleFacing.Flight,
                    Stretch = 16,
                },
                rising with
                {
                    Rate = 45,
                    Lifetime = new(0.9f, 1.5f),
                    Speed = new(0.5f, 1.3f),
                    Swirl = 200,
                    Size = new(0.08f, 0.2f),
                    Spin = new(-90, 90),
                    Texture = ParticleTextures.Star,
                }
            )
            .With(new AutoDestroy(), new PlayerHalo());
    }

    /// <summary>
    /// Throws about 20 coins, 8 at once and some 12 more from 30 a second over 0.4 seconds. They
    /// are given no colour because their texture is painted in its own, whereas the white star
    /// takes its tint from Gold. A coin thrown straight up at 10 against a pull of 20 turns after
    /// half a second, so it is seen to fall within its life of at least 0.9 seconds.
    /// </summary>
    private static Node CoinFountain() =>
        Emitting(
                new ParticleSettings
                {
                    Burst = 8,
                    Rate = 30,
                    Duration = 0.4f,
                    Lifetime = new(0.9f, 1.2f),
                    Cone = 30,
                    Speed = new(10, 15),
                    Acceleration = new(0, -20, 0),
                    Size = new(0.7f, 1),
                    FadeOut = 0.2f,
                    Texture = ParticleTextures.Coin,
                },
                new ParticleSettings
                {
                    Burst = 22,
                    Lifetime = new(0.5f, 1.1f),
                    Cone = 80,
                    Speed = new(3, 9),
                    Drag = 2.5f,
                    Size = new(0.5f, 1.1f),
                    Spin = new(-120, 120),
                    Colour = Gold,
                    Texture = ParticleTextures.Star,
                    Glows = true,
                }
            )
            .With(new AutoDestroy());

    private static Node Emitting(params ParticleSettings[] layers) => new Node("Effect").Emitting(layers);

    /// <summary>Fits an effect to the player's dinosaur, whatever its size, and keeps it there.</summary>
    private sealed class PlayerHalo : Component, IFrameUpdate
    {
        public void FrameUpdate()
        {
            // Covers both a missing player and a player without a creature; the effect then stays
            // where it is, at the size it has.
            if (Player.Instance?.PlayerCreature is not { } dinosaur)
                return;
            Node.Position = dinosaur.Node.Position;
            // Withers below 1 count as 1, so the scale is at least 1.3; withers of 3 give 3.9.
            Node.LocalScale = new(MathF.Max(dinosaur.withersSize, 1) * 1.3f);
        }

        /// <summary>
        /// Fits the effect as it starts, so that it need not wait for its first frame update to be
        /// in place.
        /// </summary>
        protected override void OnStart() => FrameUpdate();
    }
}
