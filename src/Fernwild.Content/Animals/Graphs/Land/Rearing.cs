/*
 * Builds one chain of four states for each rise row the species has: going up, holding, growling
 * and dropping. The constructor adds the states, Entries offers the way in while the rise idle is
 * asked for and the animal stands still, and Connect joins the chain. Holding and growling
 * alternate until the idle changes, and then either one leads to the drop. A species without such
 * rows gets no states, and Entries and Connect then offer nothing.
 */
using Fernwild.Content.Animals.Motions.Idles;
using Fernwild.Content.Animals.Motions.Postures;
using Fernwild.Game.Creatures;
using static Fernwild.Game.Creatures.AnimatorParameters;

namespace Fernwild.Content.Animals.Graphs.Land;

/// <summary>Rising onto the hind legs, staying there while it is asked for, and coming down with a thud.</summary>
internal sealed class Rearing : ILandActivity
{
    private const float RiseSeconds = 1.2f;
    private const float DropSeconds = 1.1f;
    private const float HoldSeconds = 2.4f;

    private readonly GraphDraft draft;
    private readonly Stances stances;
    private readonly string[] rises;

    public Rearing(GraphDraft draft, Stances stances)
    {
        (this.draft, this.stances) = (draft, stances);
        rises = draft.WithRows("ToRise", "ToRise1", "ToRise2");
        foreach (var rise in rises)
        {
            draft.Add(rise, cues =>
                new Shift(Posture.Standing, Posture.Reared) { Seconds = RiseSeconds * draft.Tempo }.With(
                    new Call(cues.Cry)
                )
            );
            draft.Add(Holding(rise), _ => new Hold(Posture.Reared) { Seconds = HoldSeconds * draft.Tempo });
            draft.AddOnce(
                new(Growling(rise), cues => new Hold(Posture.Reared).With(new Roar(cues.Cry) { Skywards = true }))
            );
            draft.Add(Dropping(rise), cues => new Shift(Posture.Reared, Posture.Standing, cues.Frame("Hit"))
            {
                Seconds = DropSeconds * draft.Tempo,
            });
        }
    }

    public Urgency Urgency => Urgency.Need;

    private int Id => draft.Rules.Idles.Rise;

    /// <summary>
    /// The stance picks the row by index: with ToRise1 and ToRise2, stance 0 takes the first, and
    /// stance 1 or an unknown stance the second. The empty case has to be caught here, since
    /// Stances.For would index an empty array.
    /// </summary>
    public IEnumerable<Way> Entries(int? stance) =>
        rises.Length > 0 ? [new(Stances.For(stance, rises), Idle.Is(Id), Move.Is(Pace.Stop))] : [];

    public void Connect(Choices choices)
    {
        foreach (var rise in rises)
        {
            var (holding, growling, dropping) = (Holding(rise), Growling(rise), Dropping(rise));
            foreach (var state in new[] { rise, holding, growling, dropping })
                draft.Offer(state, choices.Above(Urgency).Select(way => way with { Fade = 0.4f }));
            draft.Offer(rise, new Way(holding), after: 1);
            draft.Offer(holding, new Way(dropping, Idle.IsNot(Id)));
            // Nothing but time is asked for here, so a held idle growls by itself a quarter into
            // the hold, about 0.6 of its 2.4 seconds at a tempo of 1.
            draft.Offer(holding, new Way(growling), after: 0.25f);
            draft.Offer(growling, new Way(dropping, Idle.IsNot(Id)) { Fade = 0.3f }, after: 0.6f);
            draft.Offer(growling, new Way(holding), after: 1);
            // The animal lands in the stance it rose from: ToRise2 gives the last stance, and
            // ToRise or ToRise1 gives stance 0.
            draft.Offer(dropping, choices.Afterward(stances.Of(rise)), after: 1);
        }
    }

    // "ToRise1" goes with "Rise1Idle", "Rise1Growl" and "ToRise1-".
    private static string Holding(string rise) => $"{rise["To".Length..]}Idle";

    private static string Growling(string rise) => $"{rise["To".Length..]}Growl";

    private static string Dropping(string rise) => $"{rise}-";
}
