/*
 * Adds a death and a matching revival for each death row in the species' rules, then links them.
 * The constructor adds the states and must run before Connect, since a state has to exist before
 * any way into it. A revival hands over to urgent choices or to standing in the stance of its
 * death.
 */
using Fernwild.Content.Animals.Motions;
using Fernwild.Content.Animals.Motions.Postures;
using static Fernwild.Game.Creatures.AnimatorParameters;

namespace Fernwild.Content.Animals.Graphs.Land;

/// <summary>Death, which breaks into any state, and revival, which is the only way out of it.</summary>
internal sealed class Dying : ILandActivity
{
    private const float RevivalSeconds = 1.6f;

    /// <summary>The point of a revival at which the animal is on its feet.</summary>
    private const float Up = 0.8f;

    private readonly GraphDraft draft;
    private readonly Stances stances;
    private readonly string[] deaths;
    private readonly string[] otherDeaths;

    public Dying(GraphDraft draft, Stances stances, string[] otherDeaths)
    {
        (this.draft, this.stances, this.otherDeaths) = (draft, stances, otherDeaths);
        deaths = draft.WithRows("Die", "Die1", "Die2");
        foreach (var death in deaths)
        {
            // Death and revival get the same side, so the animal gets up from the side on which it
            // fell.
            var side = stances.Of(death) == 0 ? Side.Left : Side.Right;
            draft.Add(death, cues => new Die(cues.Frame("Die"), side));
            // At a Tempo of 1.5 this gives 1.6 * 1.5 = 2.4 seconds.
            draft.Add(RevivalFrom(death), _ => new Revive(side) { Seconds = RevivalSeconds * draft.Tempo });
        }
    }

    public Urgency Urgency => Urgency.Burst;

    /// <summary>
    /// Empty because Connect offers death through OfferEverywhere, not through Choices.
    /// </summary>
    public IEnumerable<Way> Entries(int? stance) => [];

    public void Connect(Choices choices)
    {
        // Deaths are excepted so that a dead animal does not die again. Revivals are not, so it
        // can die while getting up.
        foreach (var way in Way.AnyOf(deaths, death => Way.OnDeath(death)))
            draft.OfferEverywhere(
                otherDeaths.Length > 0 ? way.And(OnGround.IsOn) : way,
                except: [.. deaths, .. otherDeaths]
            );
        foreach (var death in deaths)
        {
            var revival = RevivalFrom(death);
            draft.Offer(death, Way.OnRevival(revival));
            // From 0.8 on only urgent choices cut in; standing waits for the end.
            draft.Offer(revival, choices.Above(Urgency.Need), after: Up);
            draft.Offer(revival, choices.Afterward(stances.Of(death)), after: 1);
        }
    }

    private static string RevivalFrom(string death) => $"{death}-";
}
