/*
 * Supplies the idles, meals, drinking states and attacks from which LandFamily.Draw builds the
 * graphs. Idle rows pair by position with the species' idle ids, and a row of two acts gives each
 * stance its own. Attacks count as standing, walking or running by the list they are in, not by
 * their state names.
 */
using Fernwild.Content.Animals.Graphs.Land;
using Fernwild.Content.Animals.Motions;
using Fernwild.Content.Animals.Motions.Feeding;
using static Fernwild.Content.Animals.Graphs.Families.CommonActs;

namespace Fernwild.Content.Animals.Graphs.Families;

/// <summary>The graphs of the big two-legged predators and of the sprawling one.</summary>
internal static class PredatorGraphs
{
    public static LandFamily BigPredators { get; } =
        new()
        {
            Idles =
            [
                [Bellowing("Idle2D")],
                [Roaring("Idle1B"), Roaring("Idle2C")],
                [Scenting("Idle1C")],
                [Snapping("Idle2B")],
            ],
            Meal = [new("EatA", cues => new Tear(cues.Frame("Bite"))), new("EatB", _ => new Swallow())],
            Drinking = "EatC",
            Armament = new Strikes
            {
                Standing = [Biting("IdleAtk1", Side.Right), Biting("IdleAtk2", Side.Left)],
                Walking = [Lunging("StepAtk1", Side.Right, until: 0.5f), Lunging("StepAtk2", Side.Left, until: 0.5f)],
                Running = [BitingOnTheRun("WalkAtk1", Side.Right), BitingOnTheRun("WalkAtk2", Side.Left)],
            },
        };

    /// <summary>
    /// A meal is entered at its first act, so EatB tears before EatA swallows, and then the loop
    /// starts again. The StepAtk lunges are standing attacks here, with an until of 0.7 against 0.5
    /// in BigPredators, and Walking is not set.
    /// </summary>
    public static LandFamily Dime { get; } =
        new()
        {
            Idles =
            [
                [Scenting("Idle1C")],
                [Roaring("Idle1B"), Roaring("Idle2B")],
                [Sniffing("Idle2C")],
            ],
            Meal = [new("EatB", _ => new Tear()), new("EatA", cues => new Swallow(cues.Frame("Food")))],
            Drinking = "EatC",
            Armament = new Strikes
            {
                Standing = [Lunging("StepAtk1", Side.Right, until: 0.7f), Lunging("StepAtk2", Side.Left, until: 0.7f)],
                Running = [BitingOnTheRun("WalkAtk", Side.Right)],
            },
        };
}
