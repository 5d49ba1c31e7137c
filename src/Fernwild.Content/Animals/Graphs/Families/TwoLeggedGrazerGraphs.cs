/*
 * Describes two families for LandFamily.Draw, one without attacks and one with. Idle rows pair by
 * position with the species' idle ids, so reordering them changes which id plays which act.
 */
using Fernwild.Content.Animals.Graphs.Land;
using Fernwild.Content.Animals.Motions.Attacks;
using Fernwild.Content.Animals.Motions.Feeding;
using Fernwild.Content.Animals.Motions.Idles;
using static Fernwild.Content.Animals.Graphs.Families.CommonActs;

namespace Fernwild.Content.Animals.Graphs.Families;

/// <summary>The graphs of the plant eaters that go on two legs.</summary>
internal static class TwoLeggedGrazerGraphs
{
    /// <summary>
    /// Scratching is the second act of the meal, so the animal grazes in EatA, scratches in EatB
    /// and starts over. Armament stays null, for which Draw adds no attack activity.
    /// </summary>
    public static LandFamily Sprinters { get; } =
        new()
        {
            Idles =
            [
                [Snapping("IdleC")],
                [Calling("IdleD")],
                [new("IdleB", _ => new LookAbout())],
            ],
            Meal = [new("EatA", cues => new Graze(cues.Frames("Food"))), Scratching("EatB")],
            Drinking = "EatC",
        };

    /// <summary>
    /// Neither head butt reads a cue; the running one is laid over the run.
    /// </summary>
    public static LandFamily Pachy { get; } =
        new()
        {
            Idles =
            [
                [Shaking("IdleD")],
                [Roaring("IdleB")],
                [Sniffing("IdleC")],
            ],
            Meal = Grazing,
            Drinking = "EatC",
            Armament = new Strikes
            {
                Standing = [new("IdleAtk", _ => new HeadButt())],
                Running = [new("RunAtk", cues => cues.Run.With(new HeadButt()))],
            },
        };
}
