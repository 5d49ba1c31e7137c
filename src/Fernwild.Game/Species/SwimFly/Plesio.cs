/*
 * Builds a long-necked swimmer on the necked family table. Its rows and sounds meet by name: a row
 * plays Growl, Bite or Food, and the sound table gives the clips for it.
 */
using static Fernwild.Game.Species.Bends.BendTerms;
using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.SwimFly;

/// <summary>
/// Plesiosaurus: a long neck with a deep voice, which hauls itself along on its paddles when stranded.
/// </summary>
public static class Plesio
{
    /// <summary>
    /// Must stay above Rules: static initialisers run in textual order, so below it this would
    /// still be null when Rules reads it. The growl, the last cry and the pain clips all share it.
    /// </summary>
    private static readonly string[] Voices = Numbered("Plesio", 1, 2, 3);

    /// <summary>
    /// The bone ranges replace the family's, with a neck that runs to bone 11 instead of 2 and a
    /// tail that stops at 4 instead of 8.
    /// </summary>
    public static SpeciesRules Rules { get; } =
        Swimmers
            .Necked("Plesio", new(Back: 40, Ahead: 40, Turning: 20, Fast: 100), airDrag: 1)
            .WithRows(
                Row("SwimGrowl, SwimFastGrowl", Play("Growl", 3), Stroke),
                Row("SwimAtk", Attack, Play("Growl", 3), Play("Bite", 12), Stroke),
                Row("SwimFastAtk", Attack, Play("Growl", 3), Play("Bite", 11), Stroke),
                Swimmers.Stranded(Heave(Swimmers.Haul, 60)),
                Row("IdleC", Play("Growl", 2)),
                Row("Die-", Revive, Play("Growl", 2))
            )
            .WithSounds(
                Body("Bite", new(0.25f, 0.5f), 0.5f, "Bite"),
                Voice("Growl", new(0.5f, 0.75f), 0.5f, Voices),
                Voice("Food", new(0.5f, 0.75f), 0.25f, "Swallow"),
                LastCry(new(0.5f, 0.75f), 0.5f, Voices)
            ) with
        {
            Bending = Swimmers.Bending(32, 16),
            Bends = Swimmers.Bends(Swimmers.NeckAndTrunk(lastNeckBone: 11, lastSpineBone: 3), Tail(0, 4)),
            PainClips = Voices,
            Control = Swimmers.HeldIn("EatA", "EatB"),
        };
}
