/*
 * Builds the rules record that the long-necked species share, leaving the caller to give the name,
 * the two walking forces and the upper neck's bends. A SpeciesCreature runs the result: the row of
 * the playing state supplies the forces and flags, and names sounds such as "Growl" or "Chew" that
 * are looked up by name in the Sounds table. A name played in States therefore needs a row in
 * Sounds, since SpeciesRules.Sound throws when it finds none.
 */
using Fernwild.Game.Creatures;
using Fernwild.Game.Species.Bends;
using Fernwild.Game.Species.Control;
using Fernwild.Game.Species.Media;
using static Fernwild.Game.Species.Bends.BendTerms;
using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.Quad;

/// <summary>The family table of the long-necked giants: Arge and Brach.</summary>
internal static class Sauropods
{
    /// <summary>
    /// The name serves as both Name and Prefix, so "Brach" gives states such as "Brach|Walk" and
    /// the clips "Brach1" to "Brach4", which both the cries of pain and the growls draw on. The
    /// forces given here reach only the walking rows; running stays at 30 for the whole family. The
    /// upperNeck rows go in after the bend of Neck(0, 7) and before the tail's, and may be left
    /// out. The "with" expressions copy the shared sound rows, so the louder hit and quieter
    /// chewing leave other families alone.
    /// </summary>
    public static SpeciesRules Family(string name, float walkForce, float backForce, params BendRow[] upperNeck) =>
        new()
        {
            Name = name,
            Prefix = name,
            BodyPlan = IkType.Quad,
            Bending = new(MaxX: 40, Rate: 0.25f),
            Idles = new(1, 4, 0, 0, Eat: 2, Drink: 3, Sleep: 5, Rise: 4),
            RoarId = 1,
            Medium = new LandMedium(),
            Feet = FootRules.FourLegs(offset: -0.6f),
            PainClips = Numbered(name, 1, 2, 3, 4),
            Control = new LandControlRules(),
            States =
            [
                Row("IdleA", Wild(Settle)),
                Row("Die", Wild(Settle), Reset, Dying(Play("Growl", 3), Play("Die", 12))),
                Row("Walk", Wild(Forward(walkForce)), Step(5, 12)),
                Row("WalkGrowl", Wild(Forward(walkForce)), Play("Growl", 1), Step(5, 12)),
                Row("Run", Wild(Forward(30)), Step(5, 12)),
                Row("RunGrowl", Wild(Forward(30)), Play("Growl", 2), Step(5, 12)),
                Row("Walk-", Wild(Back(backForce)), Step(5, 12)),
                Row("WalkGrowl-", Wild(Back(backForce)), Play("Growl", 4), Step(5, 12)),
                Row("Strafe-", Wild(Right(5)), Step(5, 12)),
                Row("Strafe+", Wild(Left(5)), Step(5, 12)),
                Row("EatA", Play("Chew", 10)),
                Row("EatB", Reset),
                Row("EatC", Reset, Play("Chew", 1, 4, 8, 12)),
                Row("IdleB", Play("Growl", 2)),
                Row("RiseIdle", Reset),
                Row("RiseGrowl", Reset, Play("Growl", 2)),
                Row("ToRise", Reset, Play("Growl", 5)),
                Row("ToRise-", Reset, Play("Growl", 1), Play("Hit", 4)),
                Row("Die-", Play("Growl", 3), Revive),
            ],
            Bends = new(
                [
                    Quadrupeds.SpineBend,
                    Bend(Neck(0, 7), a => Euler(0, 0, a.HeadX)),
                    .. upperNeck,
                    Quadrupeds.LongTailBend,
                ],
                Quadrupeds.OpenJaw
            ),
            Sounds =
            [
                Footsteps("Largestep", "Largesplash"),
                Quadrupeds.HitSound with
                {
                    Volume = 1.5f,
                },
                Quadrupeds.DieSound,
                Quadrupeds.Growl(Numbered(name, 1, 2, 3, 4)),
                Grazing.ChewSound with
                {
                    Volume = 0.75f,
                },
                Grazing.ReposeSound,
            ],
        };
}
