/*
 * Builds the teleport skill's mark and the flash that goes with arrival. The mark shows motes and
 * hoops at once and carries a whirl that starts inactive; the whirl, the Arrival template and the
 * sound are handed to the Teleport component, which runs the jump. The whirl and the flash copy
 * the Motes and Hoops settings and change a few, so an edit to those two also reaches each copy
 * that doesn't override it.
 */
using Fernwild.Content.Graphics.Effects;
using Fernwild.Content.Sound;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Particles;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Rpg.Effects;

namespace Fernwild.Content.Rpg.Abilities;

/// <summary>A circle of radius 1 that waits on the spot, the whirl that carries the caster off, and the flash of arrival.</summary>
internal static class TeleportEffect
{
    /// <summary>
    /// The colours must stay above Motes and Hoops. Static fields are set in the order they are
    /// written, and those two read the colours straight away.
    /// </summary>
    private static readonly Colour Violet = Colour.Hex(0xB45CFF);
    private static readonly Colour Lilac = Colour.Hex(0xEBC8FF);

    /// <summary>
    /// At 25 a second, living 1.2 s on average, about 30 motes are in the air. The whirl's first
    /// layer keeps the lifetime but has a rate of 110, so about 132.
    /// </summary>
    private static readonly ParticleSettings Motes = new()
    {
        Rate = 25,
        Lifetime = new(0.9f, 1.5f),
        Place = BirthPlace.Ring,
        Volume = new(0.8f),
        Speed = new(0.1f, 0.3f),
        Swirl = 60,
        Size = new(0.06f, 0.13f),
        Spin = new(-90, 90),
        Colour = Lilac,
        EndColour = Violet,
        FadeIn = 0.15f,
        Texture = ParticleTextures.Star,
        Glows = true,
        FollowsNode = true,
    };

    /// <summary>
    /// One hoop comes at once and another each second, and each lives 2 s, so the ring is never
    /// left empty between births.
    /// </summary>
    private static readonly ParticleSettings Hoops = new()
    {
        Burst = 1,
        Rate = 1,
        Lifetime = 2,
        Speed = 0.06f,
        Size = 1.9f,
        Colour = Violet,
        FadeIn = 0.2f,
        Texture = ParticleTextures.Ring,
        Facing = ParticleFacing.Sky,
        Glows = true,
        FollowsNode = true,
    };

    private static readonly Template Arrival = new("Arrival", () =>
    {
        // The burst of one is kept from Hoops, and a rate of 7 over 0.4 s adds about three. FadeIn
        // is 0 because the flash has to show at once.
        var flash = new Node("Arrival").Emitting(
            EffectParts.Sparks(Lilac, 70, 3.2f, 0.16f),
            Hoops with
            {
                Rate = 7,
                Duration = 0.4f,
                Lifetime = 0.8f,
                Size = 0.8f,
                Growth = 5,
                FadeIn = 0,
                FadeOut = 0.8f,
            }
        );
        // The same material goes to the beam and to FadeAway, which needs it to fade what is seen.
        var light = EffectParts.Veil(Lilac, rimGlow: 0.4f);
        flash.AddShape(EffectParts.Beam, light, new(0.7f, 4, 0.7f)).Add(new FadeAway(light, 1));
        return flash.WithShockWave(Violet, 1.5f, 0.6f).With(new AutoDestroy());
    });

    public static Template Mark { get; } = new("Teleport", Build);

    private static Node Build()
    {
        var mark = new Node("Teleport").Emitting(Motes, Hoops);
        var whirl = mark.AddChild(new Node("Whirl") { Active = false })
            .Emitting(
                Motes with
                {
                    Rate = 110,
                    Speed = new(0.4f, 1.3f),
                    Swirl = 260,
                },
                Motes with
                {
                    Rate = 70,
                    Lifetime = 0.7f,
                    Speed = new(1.8f, 3),
                    Size = new(0.015f, 0.03f),
                    Texture = null,
                    Facing = ParticleFacing.Flight,
                    Stretch = 22,
                },
                Hoops with
                {
                    Rate = 3.5f,
                    Lifetime = 1.4f,
                    Speed = 0.3f,
                    Acceleration = Vectors.Up * 1.1f,
                    Growth = 0.5f,
                }
            );
        // The beam is full-grown after 70% of the jump time, so it stands at full size before the
        // jump is due. Taking the time from Teleport keeps this true if the jump is made longer or
        // shorter.
        whirl
            .AddShape(EffectParts.Beam, EffectParts.Veil(Violet.WithAlpha(0.85f), rimGlow: 0.7f), new(0.75f, 3, 0.75f))
            .Add(new Swell { GrowSeconds = Teleport.JumpSeconds * 0.7f });
        return mark.With(
            new Teleport
            {
                effectObj = whirl,
                Arrival = Arrival,
                TelportClip = Sounds.Get("Teleport"),
            }
        );
    }
}
