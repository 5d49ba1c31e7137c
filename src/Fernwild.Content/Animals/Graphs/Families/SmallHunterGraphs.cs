/*
 * Describes one full family and a second that copies it with other idles. The lambdas read the
 * cues when a species' graph is drafted, so one family can give different motions to species whose
 * rules differ. Comp must stay below Raptors, since static initializers run in textual order.
 */
using Fernwild.Content.Animals.Graphs.Land;
using Fernwild.Content.Animals.Motions;
using Fernwild.Content.Animals.Motions.Attacks;
using Fernwild.Content.Animals.Motions.Feeding;
using Fernwild.Content.Animals.Motions.Gaits;
using Fernwild.Content.Animals.Motions.Idles;
using static Fernwild.Content.Animals.Graphs.Families.CommonActs;

namespace Fernwild.Content.Animals.Graphs.Families;

/// <summary>The graphs of the small two-legged hunters.</summary>
internal static class SmallHunterGraphs
{
    /// <summary>
    /// Two acts choose by the number of cues. IdleB snaps if there is at least one Bite frame and
    /// otherwise looks about. EatA times its gulp only by a single Food frame; with none, or with
    /// two, it falls back to a Swallow without a cue. In IdleAtk2 bite and claw read the same Bite
    /// cue, so they strike together.
    /// </summary>
    public static LandFamily Raptors { get; } =
        new()
        {
            Idles =
            [
                [Calling("IdleD")],
                [Roaring("IdleC")],
                [new("IdleB", cues => cues.Frames("Bite") is [_, ..] snaps ? new Snap(snaps) : new LookAbout())],
                [new("IdleE", cues => new Preen(cues.Frames("Bite")))],
            ],
            Meal =
            [
                new("EatB", cues => new Tear(cues.Frame("Bite"))),
                new("EatA", cues => cues.Frames("Food") is [var gulp] ? new Swallow(gulp) : new Swallow()),
            ],
            Drinking = "EatC",
            Armament = new Strikes
            {
                Standing =
                [
                    Biting("IdleAtk1", Side.Right),
                    new("IdleAtk2", cues => new Bite(cues.Frame("Bite"), Side.Left).With(new Claw(cues.Frame("Bite")))),
                    new("GroundAtk", cues => Bite.AtTheGround(cues.Frame("Bite"))),
                ],
                Walking =
                [
                    new("IdleAtk3", cues =>
                        new Step(cues.Run, From: 0.45f, Until: 0.9f).With(new Bite(cues.Frame("Bite")))
                    ),
                ],
                Running =
                [
                    new("RunAtk1", cues => cues.Run.With(new Claw()).With(new Bite(From: Side.Left))),
                    BitingOnTheRun("RunAtk2", Side.Right),
                ],
            },
        };

    /// <summary>
    /// Only the idles are replaced; the meal, the drinking state and the very same Strikes object
    /// come from Raptors.
    /// </summary>
    public static LandFamily Comp { get; } =
        Raptors with
        {
            Idles =
            [
                [Bellowing("IdleB")],
                [Roaring("IdleD")],
                [Scratching("IdleC")],
                [Calling("IdleE")],
            ],
        };
}
