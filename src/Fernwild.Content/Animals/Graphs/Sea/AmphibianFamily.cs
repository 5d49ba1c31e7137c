/*
 * Draws the land graph and the water states into one draft, then joins the halves by whether the
 * animal is on the ground. The order matters: the land states are listed before any water state
 * exists, and that list tells the two halves apart afterward. Drowning and its revival come last
 * and lead back to hovering.
 */
using Fernwild.Content.Animals.Graphs.Land;
using Fernwild.Content.Animals.Motions.Swimming;
using static Fernwild.Game.Creatures.AnimatorParameters;

namespace Fernwild.Content.Animals.Graphs.Sea;

/// <summary>The graph of an animal that has a whole life on foot and another in the water.</summary>
internal sealed record AmphibianFamily(LandFamily OnFoot, SwimStyle Style) : IGraphFamily
{
    private const float Fade = 0.4f;
    private const string Drowned = "SwimDie";

    public void Draw(GraphDraft draft)
    {
        (OnFoot with { OtherDeaths = [Drowned] }).Draw(draft);
        string[] land = [.. draft.States];

        var water = new WaterStates(draft, Style, hovering: "SwimIdle", eating: "SwimEat");
        water.Connect();
        // States whose names start with "Die" are left out, so a dead animal that slips into the
        // water does not start hovering.
        foreach (var state in land.Where(state => !state.StartsWith("Die", StringComparison.Ordinal)))
            draft.Offer(state, new Way(water.Hovering, OnGround.IsOff) { Fade = Fade });
        draft.OfferEverywhere(new Way(land[0], OnGround.IsOn) { Fade = Fade }, except: [.. land, Drowned]);

        draft.Add(Drowned, _ => new Capsize(Style) { Seconds = 2.2f });
        var reviving = draft.Add(Drowned + "-", _ => new Capsize(Style) { Revives = true });
        // The land deaths are excepted too, so an animal that died ashore does not die a second
        // time when it is off the ground.
        draft.OfferEverywhere(
            Way.OnDeath(Drowned, OnGround.IsOff),
            except: [Drowned, .. draft.WithRows("Die1", "Die2")]
        );
        draft.Offer(Drowned, Way.OnRevival(reviving));
        draft.Offer(reviving, new Way(water.Hovering) { Fade = Fade }, after: 0.9f);
    }
}
