/*
 * Builds the Anky rules once, from the tail fighters' family table with one row and two sounds
 * passed in, and then sets whole properties on the result.
 */
using Fernwild.Game.Species.Bends;
using Fernwild.Game.Species.Control;
using Fernwild.Game.Species.Sounds;
using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.Quad;

/// <summary>
/// Ankylosaurus: a tail fighter whose threat is itself a blow of the club. The player's treads heavily.
/// </summary>
public static class Anky
{
    /// <summary>
    /// The with expression comes last and swaps whole values. Control is a new object, so a setting
    /// left out here takes the type's default and not the family's. The Medstep in MoveSounds has
    /// to match the clip name inside StepSound.
    /// </summary>
    public static SpeciesRules Rules { get; } =
        TailFighters
            .Family("Anky")
            .WithRows(Row("AtkGrowl", TailAttack, Wild(Settle), Attack, Play("Growl", 2), Play("Hit", 7)))
            .WithSounds(
                Quadrupeds.Growl(Numbered("Anky", 1, 2, 3, 4)),
                Quadrupeds.DieSound with
                {
                    PitchedSource = SoundSource.Voice,
                }
            ) with
        {
            Feet = FootRules.FourLegs(offset: -0.4f),
            PainClips = Numbered("Anky", 1, 2, 3, 4),
            BeforeBends = Straighten,
            Control = new LandControlRules { BlockingStates = [.. ControlRules.Resting, "Idle1B", "Idle2C"] },
            MoveSounds = [Quadrupeds.StepSound with { ClipVolumes = [("Medstep", new(0.75f, 1))] }],
        };
}
