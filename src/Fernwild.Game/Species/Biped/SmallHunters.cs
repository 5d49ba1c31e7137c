/*
 * Supplies a base table that each small hunter turns into its own. Family builds it from a name,
 * drawing jump, pounce, hops, bends and footfalls from SmallBipeds; the species then passes its
 * differences through WithRows, WithSounds or a with expression. Lunge and RaptorSounds are kept
 * apart from Family so that a species can ask for a variant: Rap calls Lunge with the cry "AtkA",
 * where Family uses "AtkB". Any cry handed to Lunge needs a sound row of that name, because it
 * goes straight to Play.
 */
using Fernwild.Game.Creatures;
using Fernwild.Game.Species.Actions;
using Fernwild.Game.Species.Bends;
using Fernwild.Game.Species.Control;
using Fernwild.Game.Species.Media;
using Fernwild.Game.Species.Sounds;
using Fernwild.Game.Species.States;
using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.Biped;

/// <summary>The family table of the small hunters: Ovi, Rap, Dilo and Troo.</summary>
internal static class SmallHunters
{
    /// <summary>
    /// Joins the shared lean to a forward push of 160. The run rows use it, and so does the dash in
    /// Lunge, so changing it alters the standing attack as well. Family passes the same 160 to Jump
    /// and JumpAttack as a separate number, which has to be changed along with this one to keep
    /// leaps in step with the run.
    /// </summary>
    public static readonly StepAction Running = All(SmallBipeds.RunLean, Wild(Forward(160)));

    /// <summary>The part of the standing lunge, "IdleAtk3", in which the animal dashes forward.</summary>
    public static readonly Window Dash = Between(0.5f, 0.9f);

    /// <summary>
    /// Each call builds a fresh table, so one species' changes do not touch another's. The name
    /// also serves as Prefix and feeds Numbered for the pain, growl, call and attack clips, so a
    /// new species needs clips under the numbers used here or its own replacements, as Rap does
    /// with PainClips 1, 2, 3, 6. EatC is the only eating row without Pin; Rap passes one that has
    /// it. The lunge fills two rows of one state: at 0.7 of "IdleAtk3" the Dash window of 0.5 to
    /// 0.9 applies and the animal runs, while at 0.3 only the row with Settle and the cry fits.
    /// </summary>
    public static SpeciesRules Family(string name) =>
        new()
        {
            Name = name,
            Prefix = name,
            BodyPlan = IkType.SmBiped,
            Bending = SmallBipeds.Bending,
            Idles = new(1, 2, 3, 4, Eat: 5, Drink: 6, Sleep: 7),
            Medium = new LandMedium(ReportsOnGround: true),
            Feet = FootRules.TwoLegs,
            PainClips = Numbered(name, 1, 2, 3, 5),
            Control = new LandControlRules(),
            States =
            [
                Row("IdleA", Wild(Settle)),
                Row("Die", Wild(Settle), Reset, Dying(Play("AtkB", 2), Play("Die", 12))),
                .. SmallBipeds.Jump(lift: 3, runForce: 160),
                SmallBipeds.JumpAttack(runForce: 160, Play("AtkB", 1), Play("Bite", 9)),
                Row("Walk", Wild(Forward(32)), Step(6, 14)),
                Row("WalkGrowl", Wild(Forward(32)), Play("Growl", 2), Step(6, 14)),
                Row("Run", Running, Step(4, 12)),
                Row("RunGrowl", Running, Play("AtkB", 2), Step(4, 12)),
                Row("RunAtk1", Running, Attack, Play("AtkB", 2), Step(4, 12)),
                Row("RunAtk2", Before(0.9f), Running, Attack, Play("AtkA", 2), Play("Bite", 9), Step(4, 12)),
                Row("Walk-", SmallBipeds.BackwardHops(32), Step(6, 13)),
                Row("WalkGrowl-", SmallBipeds.BackwardHops(32), Play("Growl", 1), Step(6, 13)),
                Row("Strafe-", Wild(Right(16)), Step(6, 14)),
                Row("Strafe+", Wild(Left(16)), Step(6, 14)),
                .. Lunge(cry: "AtkB"),
                Row("GroundAtk", Attack, Play("AtkB", 2), Play("Bite", 4)),
                Row("IdleAtk1, IdleAtk2", Attack, Wild(Settle), Play("AtkB", 2), Play("Bite", 9)),
                Row("ToSleep", Pin, Reset),
                Row("Sleep", Pin, Reset, Play("Repose", 1)),
                Row("EatA", Pin, Reset, Play("Food", 1)),
                Row("EatB", Pin, Reset, Play("Bite", 3)),
                Row("EatC", Reset),
                Row("IdleC", Play("Growl", 1)),
                Row("IdleD", Play("Call", 1, 4, 8)),
                Row("IdleE", Reset, Play("Bite", 4, 7, 9)),
                Row("Die-", Reset, Play("AtkA", 1), Revive),
            ],
            Bends = SmallBipeds.Bends(lastTailBone: 11),
            Sounds =
            [
                SmallBipeds.StepSound,
                SmallBipeds.DieSound,
                Body("Bite", new(1, 1.25f), 0.5f, "Bite"),
                Voice("Growl", new(1, 1.25f), 1, Numbered(name, 5, 6)),
                Voice("Call", new(0.9f, 1.1f), 1, Numbered(name, 4)),
                Voice("Repose", new(3, 3.5f), 0.25f, "Idlecarn"),
                Voice("Food", new(3, 3.5f), 0.025f, "Swallow"),
                Voice("AtkA", new(1, 1.25f), 1, Numbered(name, 2, 3)),
                Voice("AtkB", new(1, 1.25f), 1, Numbered(name, 1, 6)),
            ],
        };

    /// <summary>The two rows of "IdleAtk3": the dash, and the wind-up that opens with <paramref name="cry"/>.</summary>
    public static StateRow[] Lunge(string cry) =>
        [
            Row("IdleAtk3", Dash, Running, Attack, Play("AtkA", 2), Play("Bite", 9), Step(4, 12)),
            Row("IdleAtk3", Attack, Wild(Settle), Play(cry, 1)),
        ];

    /// <summary>The raptors sleep almost in silence and have a third attack cry.</summary>
    public static SoundRow[] RaptorSounds(string name) =>
        [Voice("Repose", new(3, 3.5f), 0.01f, "Idlecarn"), Voice("AtkB", new(1, 1.25f), 1, Numbered(name, 1, 6, 4))];
}
