/*
 * Builds the graph once, when Graph is first read, and hands out the same one from then on. Emerge
 * runs into Idle, and Idle is the hub: each attack or hit trigger has a state of its own that is
 * entered from there and returns there. Death can be entered from any state and has no way out.
 */
using Fernwild.Content.Animals.Bodies;
using Fernwild.Content.Animals.Motions;
using Fernwild.Content.Animals.Motions.Swimming;
using Fernwild.Engine.Animation;
using Fernwild.Game.Species.SwimFly;

namespace Fernwild.Content.Animals.Graphs.Sea;

/// <summary>The graph of the <see cref="Elongata"/>, which rises out of its burrow as soon as it is switched on.</summary>
internal static class ElongataGraph
{
    /// <summary>
    /// Paired by position with Elongata.Attacks, so the order counts. Zip stops at the shorter
    /// list, and a trigger without a partner here would get no state.
    /// </summary>
    private static readonly Lurk[] Strikes =
    [
        new() { Thrust = 62 },
        new() { Thrust = 50, Swing = 32 },
        new() { Thrust = 50, Swing = -32 },
    ];
    /// <summary>
    /// Paired in the same way with Elongata.Hits.
    /// </summary>
    private static readonly Lurk[] Flinches =
    [
        new()
        {
            Thrust = -26,
            Swing = 25,
            Seconds = 0.7f,
        },
        new()
        {
            Thrust = -26,
            Swing = -25,
            Seconds = 0.7f,
        },
    ];
    private static readonly Lazy<AnimatorGraph> Built = new(Build);

    public static AnimatorGraph Graph => Built.Value;

    private static AnimatorGraph Build()
    {
        var choreographer = new Choreographer(BodyCatalog.Get(nameof(Elongata)).Rig);
        var graph = new GraphBuilder()
            .State("Emerge", choreographer.Clip(new Lurk { SunkAtFirst = 1, Seconds = 0.7f }))
            .State("Idle", choreographer.Clip(new Lurk()))
            .State(
                "Death",
                choreographer.Clip(
                    new Lurk
                    {
                        SunkAtLast = 1,
                        Thrust = -30,
                        Swing = 60,
                        Seconds = 3,
                    }
                )
            );
        graph.From("Emerge").To("Idle").AtEnd();
        graph.FromAny().To("Death").When(Elongata.Death.IsFired);

        // The state takes the trigger's name, so names must differ across attacks and hits, and
        // from Emerge, Idle and Death.
        foreach (var (trigger, motion) in Elongata.Attacks.Zip(Strikes).Concat(Elongata.Hits.Zip(Flinches)))
        {
            graph.State(trigger.Name, choreographer.Clip(motion));
            graph.From("Idle").To(trigger.Name).When(trigger.IsFired).Fade(0.1f).AtOnce();
            // A flinch of 0.7 seconds starts back to Idle after 0.63.
            graph.From(trigger.Name).To("Idle").After(0.9f);
        }
        return graph.Build();
    }
}
