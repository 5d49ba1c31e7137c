/*
 * Writes out a full set of rules for an animal of land and water, where its neighbours lay changes
 * over a family table. The rows on foot come from Sprawlers, and those whose names begin with Swim
 * serve the water, so attacking, eating and dying there have states of their own. Rows play sounds
 * by name, and the sound table turns names such as Growl and Atk into clips.
 */
using Fernwild.Engine.Maths;
using Fernwild.Game.Creatures;
using Fernwild.Game.Species.Bends;
using Fernwild.Game.Species.Media;
using Fernwild.Game.Species.Quad;
using static Fernwild.Game.Species.Bends.BendTerms;
using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.SwimFly;

/// <summary>Sarcosuchus: a crocodile, with one set of states for the land and another for the water.</summary>
public static class Sarco
{
    /// <summary>
    /// Spine and tail take the same angles with opposite signs, so they curve opposite ways: a
    /// SpineX of 10 gives -10 along the spine bones and 10 along the tail. HeldIn makes the control
    /// rules and the nested `with` copies them, so the blocked states stay beside the walking and
    /// climbing settings. The blocked names cover feeding in both sets of states, and SwimEat must
    /// match its row below.
    /// </summary>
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
                .. Sprawlers.OnFoot(walk: 30, run: 75, back: 20, stepFrame: 9, biteFrame: 6),
                Row("Idle1C", Play("Growl", 1)),
                Row("IdleB", Played(Play("Growl", 1))),
                Row("Swim, SwimGlide, Swim-, SwimFast", Stroke),
                Row("SwimGrowl", Play("Growl", 2), Stroke),
                Row("SwimFastGrowl", Play("Atk", 2), Stroke),
                Row("SwimAtk", Attack, Play("Atk", 2), Play("Bite", 3, 8), Stroke),
                Row("SwimFastAtk", Attack, Play("Atk", 2), Play("Bite", 10), Stroke),
                Row("SwimEat", Pin, Reset, Play("Food", 2)),
                Row("SwimDie", Sprawlers.Collapsing),
                Row("SwimDie-", Revive, Play("Atk", 2)),
            ],
            Bends = new(
                [
                    Bend(["Root"], a => Euler(0, a.Pitch, 0)),
                    Sprawlers.NeckBend,
                    Bend(Spine(0, 3), a => Euler(0, -a.SpineY, -a.SpineX)),
                    Bend(Tail(0, 8), a => Euler(0, a.SpineY, a.SpineX)),
                ],
                Sprawlers.OpenJaw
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
