/*
 * Starts from the Flyers family table and calls its row builders again with weaker forces for
 * running and flight. The with expression comes last, so its medium, bends and control replace the
 * family's.
 */
using Fernwild.Game.Species.Control;
using Fernwild.Game.Species.Media;
using static Fernwild.Game.Species.Bends.BendTerms;
using static Fernwild.Game.Species.Sounds.SoundTerms;

namespace Fernwild.Game.Species.SwimFly;

/// <summary>Dimorphodon: a small, slow flyer that steers with a long tail, too light to raise a wind.</summary>
public static class Dimo
{
    /// <summary>
    /// Crash gets no impact action, so this Die2 row does not zero the velocity as the family's
    /// does. The wing folds are shares of the bank: with no pitch, a roll of 30 folds the forearm
    /// by 10 and the hand by 15.
    /// </summary>
    public static SpeciesRules Rules { get; } =
        Flyers
            .Family("Dimo")
            .WithRows(Flyers.Walks(walk: 10, run: 40, back: 5, sideways: 8))
            .WithRows([.. Flyers.Flights(force: 100, cryFrame: 2), Flyers.Crash()])
            .WithAttackCry(new(1, 1.75f), "Dimo1", "Dimo2")
            .WithSounds(
                Collapse(new(0.8f, 1), "Medstep", "Medsplash") with
                {
                    Volume = 0.5f,
                },
                Voice("Growl", new(1.5f, 1.75f), 0.5f, "Dimo1", "Dimo3")
            ) with
        {
            Bending = new(MaxX: 64),
            Medium = new AirMedium(DeadGravity: 0.5f),
            WindClip = null,
            Bends = FlyerBends.Table(
                FlyerBends.SweptWings(forearmFold: 1 / 3f, handFold: 1 / 2f),
                lastNeckBone: 3,
                tail: Bend(Tail(0, 5), a => Euler(0, 0, -a.SpineX))
            ),
            Control = new AirControlRules { WalkFactor = 0.5f, TurnSlowDown = 0.5f },
        };
}
