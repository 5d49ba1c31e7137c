/*
 * Derives one species from the small hunters' family: it replaces the pain clips, supplies its own
 * attack rows, drops the call and adds its own cries and the spit. Attack rows differ by form, as
 * only the player's goes through Spit.
 */
using Fernwild.Game.Species.Actions;
using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.Biped;

/// <summary>Dilophosaurus: a small hunter with no call. The player's can spit in the middle of a bite.</summary>
public static class Dilo
{
    /// <summary>
    /// Declared above Rules, whose initialiser reads it. The wild form growls and bites aloud; the
    /// player's growls, or spits instead.
    /// </summary>
    private static readonly StepAction RunningBite = All(
        SmallHunters.Running,
        Attack,
        Step(4, 12),
        Wild(Play("Growl", 2), Play("Bite", 9)),
        Played(new Spit(Otherwise: Play("Growl", 2)))
    );

    public static SpeciesRules Rules { get; } =
        (SmallHunters.Family("Dilo") with { PainClips = Numbered("Dilo", 3, 4, 5, 6) })
            .WithRows(
                Row("WalkGrowl", Wild(Forward(32)), Play("AtkA", 2), Step(6, 14)),
                Row("RunAtk1", SmallHunters.Running, Attack, Step(4, 12), SpitOr(Play("AtkB", 2))),
                Row("RunAtk2", Before(0.9f), RunningBite),
                Row("IdleAtk3", SmallHunters.Dash, RunningBite),
                Row("IdleAtk3", Attack, Wild(Settle), Play("AtkA", 1)),
                Row("IdleAtk1, IdleAtk2", Attack, Wild(Settle), Play("Bite", 9), SpitOr(Play("AtkA", 2))),
                Row("IdleD", Play("Growl", 1))
            )
            .WithoutSound("Call")
            .WithSounds(
                Voice("Growl", new(1, 1.25f), 1, "Dilo1", "Dilo2"),
                Voice("AtkA", new(1, 1.25f), 1, "Dilo4", "Dilo5"),
                Voice("AtkB", new(1, 1.25f), 1, "Dilo3", "Dilo6"),
                Voice(Spit.Sound, new(1, 1.25f), 1, "Spit")
            );

    /// <summary>
    /// Both forms get the same cry. In the player's, a spit replaces it for the step in which it
    /// fires, since Spit runs Otherwise only when it does not spit.
    /// </summary>
    private static StepAction SpitOr(StepAction cry) => All(Wild(cry), Played(new Spit(Otherwise: cry)));
}
