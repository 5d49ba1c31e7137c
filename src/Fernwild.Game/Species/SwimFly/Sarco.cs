using Fernwild.Engine.Maths;
using Fernwild.Game.Creatures;
using Fernwild.Game.Species.Bends;
using Fernwild.Game.Species.Media;
using static Fernwild.Game.Species.Bends.BendTerms;
using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.SwimFly;

/// <summary>Sarcosuchus: a crocodile, with one set of states for the land and another for the water.</summary>
public static class Sarco
{
    public static SpeciesRules Rules { get; } =
        new()
        {
            Name = "Sarco",
            Prefix = "Sarco",
            BodyPlan = IkType.Convex,
            Bending = new(MaxX: 48, MaxY: 20, Gaze.FreeOnGround),
            Idles = new(1, 2, 3, 0, Eat: 4, Drink: 0, Sleep: 0),
            Medium = new AmphibianMedium(
                new(Back: 20, Ahead: 40, Turning: 20, Fast: 100) { TurningAxis = Vectors.Down }
            ),
            Axis = BoneAxis.Right("Root"),
            Feet = FootRules.FourLegs(offset: 0),
            PainClips = Numbered("Sarco", 1, 2, 3),
            Control = Swimmers.HeldIn("SwimEat", "EatA", "EatB") with
            {
                WalkFactor = 0.5f,
                LandBoost = 45,
                Climbs = true,
            },
            States =
            [
                Row("Idle1A, Idle2A", Wild(Settle)),
                Row("Die1, Die2, SwimDie", Wild(Settle), Reset, Dying(Play("Atk", 1), Play("Die", 12))),
                Row("Walk", Wild(Forward(30)), Step(6, 13)),
                Row("WalkGrowl", Wild(Forward(30)), Play("Growl", 2), Step(6, 13)),
                Row("Step1, Step2, ToIdle1C", Before(0.7f), Wild(Forward(30)), Step(9)),
                Row("StepAtk1, StepAtk2", Before(0.7f), Wild(Forward(30)), Attack, Play("Atk", 2), Play("Bite", 4)),
                Row("Run", Wild(Forward(75)), Step(6, 13)),
                Row("RunGrowl", Wild(Forward(75)), Play("Growl", 2), Step(6, 13)),
                Row("WalkAtk", Wild(Forward(75)), Attack, Play("Atk", 2), Play("Bite", 6)),
                Row("Step1-, Step2-, ToIdle2C, ToEatA, ToEatC", Wild(Back(20)), Step(8)),
                Row("Strafe1-, Strafe2+", Wild(Right(8)), Step(6, 13)),
                Row("Strafe1+, Strafe2-", Wild(Left(8)), Step(6, 13)),
                Row("EatA", Pin, Reset, Play("Food", 4)),
                Row("IdleB", Played(Play("Growl", 1))),
                Row("Idle1B, Idle1C, Idle2B", Play("Growl", 1)),
                Row("Idle2C", Reset, Play("Sniff", 1)),
                Row("Die1-, Die2-", Pin, Revive, Play("Growl", 3)),
                Row("Swim, SwimGlide, Swim-, SwimFast", Stroke),
                Row("SwimGrowl", Play("Growl", 2), Stroke),
                Row("SwimFastGrowl", Play("Atk", 2), Stroke),
                Row("SwimAtk", Attack, Play("Atk", 2), Play("Bite", 3, 8), Stroke),
                Row("SwimFastAtk", Attack, Play("Atk", 2), Play("Bite", 10), Stroke),
                Row("SwimEat", Pin, Reset, Play("Food", 2)),
                Row("SwimDie-", Revive, Play("Atk", 2)),
            ],
            Bends = new(
                [
                    Bend(["Root"], a => Euler(0, a.Pitch, 0)),
                    Bend([.. Neck(0, 2), "Head"], a => Euler(0, -a.HeadY, -a.HeadX)),
                    Bend(Spine(0, 3), a => Euler(0, -a.SpineY, -a.SpineX)),
                    Bend(Tail(0, 8), a => Euler(0, a.SpineY, a.SpineX)),
                ],
                Jaw: a => Euler(0, a.LastHit, 0)
            ),
            Sounds =
            [
                Footsteps("Medstep", "Medsplash"),
                Strokes("Waterflush", stranded: null),
                Collapse(new(1, 1.25f), "Largestep", "Largesplash"),
                Body("Bite", new(0.75f, 1), 1, "Bite"),
                Voice("Growl", new(1, 1.25f), 0.75f, "Sarco3"),
                Voice("Atk", new(1, 1.25f), 0.75f, "Sarco1", "Sarco2", Silence),
                Voice("Sniff", new(1, 1.25f), 0.5f, "Sniff2"),
                Voice("Food", new(1, 1.25f), 0.75f, "Swallow"),
            ],
        };
}
