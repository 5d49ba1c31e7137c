/*
 * Sets out a whole rule table in one initialiser rather than starting from a family table, and
 * takes only single pieces from Swimmers, such as its bending, haul window, tilt and jaw. The
 * swimming rows hold sounds and attacks but no push. The crawling rows do push, inside Wild, so
 * the player's twin skips that part and still gets the attack and the sounds.
 */
using Fernwild.Game.Creatures;
using Fernwild.Game.Species.Bends;
using Fernwild.Game.Species.Media;
using static Fernwild.Game.Species.Bends.BendTerms;
using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.SwimFly;

/// <summary>Archelon: a sea turtle that crawls up beaches and can draw into its shell.</summary>
public static class Arche
{
    /// <summary>
    /// Heave pushes with 32 while the time is inside Swimmers.Haul and only settles the body
    /// outside it. The Die sound is gated by IsDead, and Revive in Die- clears that flag, so a
    /// later death can be heard again. The head bends twice as far sideways as the neck bones: a
    /// SpineX of 10 gives them 10 and the head 20.
    /// </summary>
    public static SpeciesRules Rules { get; } =
        new()
        {
            Name = "Arche",
            Prefix = "Arche",
            BodyPlan = IkType.None,
            Bending = Swimmers.Bending(30, 20),
            Idles = new(1, 2, 4, 0, Eat: 3, Drink: 0, Sleep: 4),
            BeforeBrain = EndJump,
            Medium = new SeaMedium(new(Back: 25, Ahead: 25, Turning: 25, Fast: 50), AirDrag: 1) { Hides = true },
            Axis = BoneAxis.Down("Root"),
            Feet = FootRules.None,
            PainClips = Numbered("Arche", 1, 2, 3),
            Control = Swimmers.HeldIn("EatA"),
            States =
            [
                Row("Die, DieOnGround", Reset, Dying(Play("Die", 2))),
                Row("Swim, SwimGlide, Swim-, SwimFast", Stroke),
                Row("SwimGrowl, SwimFastGrowl", Play("Growl", 2), Stroke),
                Row("SwimAtk", Attack, Play("Growl", 2), Play("Bite", 3, 8), Stroke),
                Row("SwimFastAtk", Attack, Play("Growl", 2), Play("Bite", 10), Stroke),
                Row("IdleOnGround", Wild(Settle)),
                Row("Walk", Wild(Heave(Swimmers.Haul, 32)), Play("Swim", 7)),
                Row("AtkOnGround", Wild(Heave(Swimmers.Haul, 32)), Attack, Play("Growl", 2), Play("Bite", 10)),
                Row("EatA", Pin, Reset, Play("Food", 2)),
                Row("ToHide, ToHide-", Reset),
                Row("Die-", Play("Growl", 2), Revive),
                Row("IdleC", Played(Play("Growl", 4))),
            ],
            Bends = new(
                [
                    Swimmers.Tilt(banking: 3),
                    Bend(Neck(0, 2), a => Euler(a.SpineY, 0, a.SpineX)),
                    Bend(["Head"], a => Euler(a.SpineY, 0, 2 * a.SpineX)),
                ],
                Swimmers.OpenJaw
            ),
            Sounds =
            [
                Strokes("Medsplash") with
                {
                    ClipVolumes = [("Medsplash", 0.25f), ("Slip", 0.25f)],
                },
                Body("Bite", new(0.25f, 0.5f), 0.1f, "Bite"),
                Voice("Growl", new(1, 1.5f), 0.1f, "Arche1", "Arche2"),
                Voice("Food", new(1, 1.5f), 0.1f, "Swallow"),
                LastCry(new(1, 1.5f), 0.5f, "Arche3"),
            ],
        };
}
