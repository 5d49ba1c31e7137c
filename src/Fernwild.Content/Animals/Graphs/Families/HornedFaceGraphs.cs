/*
 * Describes two related families as data for LandFamily.Draw, the second derived from the first,
 * with one array of running attacks shared by both. Static initializers run from top to bottom.
 * Charges must therefore stay above Chargers, and Chargers above Proto, or the later ones would
 * read null.
 */
using Fernwild.Content.Animals.Graphs.Land;
using Fernwild.Content.Animals.Motions;
using Fernwild.Content.Animals.Motions.Attacks;
using Fernwild.Content.Animals.Motions.Gaits;
using static Fernwild.Content.Animals.Graphs.Families.CommonActs;

namespace Fernwild.Content.Animals.Graphs.Families;

/// <summary>The graphs of the frilled chargers.</summary>
internal static class HornedFaceGraphs
{
    /// <summary>A gait that sets off this early is in full swing as its act begins.</summary>
    private const float AlreadyRunning = -0.2f;

    /// <summary>
    /// RunAtk1 lays a charge over the run as it is. RunAtk2 bounds the gait at 0.35 and times both
    /// skid and head butt by the one Slip cue, so moving that cue moves both.
    /// </summary>
    private static readonly Act[] Charges =
    [
        new("RunAtk1", cues => cues.Run.With(new Charge())),
        new("RunAtk2", cues =>
            new Step(cues.Run, AlreadyRunning, Until: 0.35f)
                .With(new Skid(cues.Frame("Slip")))
                .With(new HeadButt(cues.Frame("Slip")))
        ),
    ];

    public static LandFamily Chargers { get; } =
        new()
        {
            Idles =
            [
                [Scratching("Idle1C")],
                [Roaring("Idle1B"), Roaring("Idle2B")],
                [Sniffing("Idle2C")],
                [Shaking("Idle1D")],
            ],
            Meal = Grazing,
            Drinking = "EatC",
            Armament = new Strikes
            {
                Standing = [Butting("IdleAtk1", Side.Right), Butting("IdleAtk2", Side.Left)],
                Walking = [Thrusting("StepAtk1", Side.Right), Thrusting("StepAtk2", Side.Left)],
                Running = Charges,
            },
        };

    /// <summary>
    /// Meal and Drinking carry over from Chargers. Armament is replaced whole, not merged, so the
    /// walking attacks are not inherited.
    /// </summary>
    public static LandFamily Proto { get; } =
        Chargers with
        {
            Idles =
            [
                [Scratching("IdleC")],
                [Roaring("IdleD")],
                [Sniffing("IdleB")],
                [Shaking("IdleE")],
            ],
            Armament = new Strikes { Standing = [Butting("IdleAtk", Side.Right)], Running = Charges },
        };

    /// <summary>
    /// The butt is timed by the last step cue, so the state needs at least one.
    /// </summary>
    private static Act Thrusting(string state, Side side) =>
        new(state, cues => new Step(cues.Run, Until: 0.3f).With(new HeadButt(cues.Steps[^1], side)));
}
