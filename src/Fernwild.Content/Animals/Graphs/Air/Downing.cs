/*
 * Adds the death and revival states of a flyer to the draft, then links them to the rest of the
 * graph. Death on the ground leads to a collapse on the spot, and death in the air to a fall that
 * becomes a crash once the ground is touched. A revived body rises from either lying state and
 * goes on to the choices' afterward ways.
 */
using Fernwild.Content.Animals.Graphs.Land;
using Fernwild.Content.Animals.Motions.Flying;
using static Fernwild.Game.Creatures.AnimatorParameters;

namespace Fernwild.Content.Animals.Graphs.Air;

/// <summary>A flyer's death, where it stands or after a fall onto ground or water, and its revival.</summary>
internal sealed class Downing : ILandActivity
{
    private const string Falling = "Fall";
    private const string Collapsing = "Die1";
    private const string Crashing = "Die2";
    private const string Rising = "Die-";

    private readonly GraphDraft draft;

    public Downing(GraphDraft draft)
    {
        this.draft = draft;
        draft.Add(Falling, _ => new Plummet());
        draft.Add(Collapsing, cues => new Collapse(cues.Frame("Die")));
        draft.Add(Crashing, cues => new Collapse(cues.Frame("Die")));
        draft.Add(Rising, _ => new Rally());
    }

    public Urgency Urgency => Urgency.Burst;

    /// <summary>
    /// Death is no choice among other activities, so it offers nothing here; Connect links it in
    /// from everywhere instead.
    /// </summary>
    public IEnumerable<Way> Entries(int? stance) => [];

    public void Connect(Choices choices)
    {
        // Left out as sources, so that a flyer already falling or lying dead does not start dying
        // again.
        string[] deaths = [Falling, Collapsing, Crashing];
        draft.OfferEverywhere(Way.OnDeath(Collapsing, OnGround.IsOn), except: deaths);
        draft.OfferEverywhere(Way.OnDeath(Falling, OnGround.IsOff), except: deaths);

        var revival = Way.OnRevival(Rising);
        // Revived in mid-fall, it is still in the air, so it skips the rising state and hovers.
        draft.Offer(Falling, revival with { Target = Flying.Hovering, Fade = 0.4f });
        draft.Offer(Falling, new Way(Crashing, OnGround.IsOn) { Fade = 0.14f, AtOnce = true });
        draft.Offer(Collapsing, revival);
        draft.Offer(Crashing, revival);
        draft.Offer(Rising, choices.Afterward(), after: 1);
    }
}
