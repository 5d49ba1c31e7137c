/*
 * Assembles the flyers' graph from activities that share one draft and one set of stances.
 * Constructing the activities adds their states; the choices are then built over all of them, the
 * first stance gets its ways out, and each activity links its own states.
 */
using Fernwild.Content.Animals.Graphs.Land;
using Fernwild.Content.Animals.Motions.Feeding;
using Fernwild.Content.Animals.Motions.Flying;
using Fernwild.Content.Animals.Motions.Idles;

namespace Fernwild.Content.Animals.Graphs.Air;

/// <summary>The graph of the flyers. On the ground they live as any walker does, until flight breaks in.</summary>
internal sealed class FlyerFamily : IGraphFamily
{
    private static readonly Act[][] Idles =
    [
        [new("Watch", _ => new LookAbout())],
        [
            new("IdleB", cues =>
                new Mantle().With(cues.Frames("Bite") is [_, ..] claps ? new Snap(claps) : new Screech(cues.Cry))
            ),
        ],
        [new("IdleC", _ => new Preen(5, 7, 9))],
    ];

    private static readonly Act[] Meal = [new("EatB", _ => new Tear()), new("EatA", _ => new Swallow())];

    public void Draw(GraphDraft draft)
    {
        var stances = new Stances(draft);
        ILandActivity[] all =
        [
            new Flying(draft),
            new Travel(draft, stances, Flying.Bounding),
            new Feeding(draft, stances, Meal, drinking: "EatC"),
            new Resting(draft, stances),
            new Idling(draft, stances, Idles),
            new Downing(draft),
        ];
        var choices = new Choices(stances, all);
        draft.Offer(stances.Standing[0], choices.FromStance(0));
        // Linking waits until all activities are constructed, because their ways name each other's
        // states: a revival in Downing targets the hovering state that Flying adds.
        foreach (var activity in all)
            activity.Connect(choices);
    }
}
