/*
 * Describes plant-eater families as data that LandFamily.Draw turns into states and transitions.
 * Idle rows pair by position with the species' idle ids, so their order carries meaning. An act's
 * motion is built from the species' cues only when a graph is drafted.
 */
using Fernwild.Content.Animals.Graphs.Land;
using Fernwild.Content.Animals.Motions.Feeding;
using static Fernwild.Content.Animals.Graphs.Families.CommonActs;

namespace Fernwild.Content.Animals.Graphs.Families;

/// <summary>The graphs of the four-legged plant eaters without horns.</summary>
internal static class GrazerGraphs
{
    /// <summary>
    /// Three rows fill the first three idle ids. The fourth id gets no variant, because the Zip in
    /// Idling stops at the shorter list.
    /// </summary>
    public static LandFamily Duckbills { get; } =
        new()
        {
            Idles =
            [
                [Calling("Idle1B"), Calling("Idle2B")],
                [Bellowing("Idle1C"), Bellowing("Idle2C")],
                [Sniffing("Idle1D")],
            ],
            Meal = Grazing,
            Drinking = "EatC",
        };

    public static LandFamily TailFighters { get; } =
        new()
        {
            Idles =
            [
                [Shaking("Idle1C")],
                [Roaring("Idle1B"), Bellowing("Idle2B")],
                [Sniffing("Idle2C")],
            ],
            Meal = Grazing,
            Drinking = "EatC",
            Armament = new TailStrikes(),
        };

    /// <summary>
    /// The meal alternates between EatA and EatC. A state can be added only once, so drinking has
    /// to use another one, here EatB.
    /// </summary>
    public static LandFamily Sauropods { get; } =
        new()
        {
            Idles =
            [
                [Bellowing("IdleB")],
            ],
            Meal =
            [
                new("EatA", cues => new Browse(cues.Frames("Chew"))),
                new("EatC", cues => new Browse(cues.Frames("Chew"))),
            ],
            Drinking = "EatB",
        };
}
