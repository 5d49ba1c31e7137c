/*
 * Builds the rules of a flyer that also walks, starting from the shared flyers' table. Helpers
 * make the walking and flight rows from this animal's forces, its own rows add cries and beak
 * sounds, and the sound table gives the clips for the names that those rows play.
 */
using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.SwimFly;

/// <summary>Quetzalcoatlus: the giant flyer, a good walker with a deep voice and a clattering beak.</summary>
public static class Quet
{
    /// <summary>
    /// IdleB plays Bite three times, at 5, 8 and 10, and the Bite sound is a step clip at a pitch
    /// of 1.5 to 1.75.
    /// </summary>
    public static SpeciesRules Rules { get; } =
        Flyers
            .Family("Quet")
            .WithRows(Flyers.Walks(walk: 20, run: 100, back: 10, sideways: 16))
            .WithRows(Flyers.Flights(force: 200, cryFrame: 2))
            .WithRows(
                Row("StatioGrowl", Flyers.Hovering, Play("Atk", 3)),
                Flyers.Peck(biteFrame: 7),
                Row("IdleB", Play("Atk", 2), Play("Bite", 5, 8, 10)),
                Row("EatB", Pin, Reset, Step(0))
            )
            .WithAttackCry(new(1, 1.25f), "Quet1", "Quet3")
            .WithSounds(
                Footsteps("Medstep", "Medsplash"),
                Collapse(new(1, 1.25f), "Bigstep", "Largesplash"),
                Body("Bite", new(1.5f, 1.75f), 0.25f, "Bigstep"),
                Voice("Repose", new(1, 1.25f), 0.25f, "Idlecarn"),
                Voice("Food", new(1, 1.25f), 0.1f, "Swallow")
            ) with
        {
            Bends = FlyerBends.Table(FlyerBends.TwistedWings(), lastNeckBone: 6),
        };
}
