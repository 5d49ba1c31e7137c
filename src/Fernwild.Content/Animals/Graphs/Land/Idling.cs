/*
 * Adds each idle act as a state that plays once, with a pacing state before it where Stances
 * provides one. Entries leads to the pace if there is one, or else straight to the idle. Connect
 * then links pace to idle and idle back to standing, with more urgent activities able to cut in
 * throughout.
 */
using Fernwild.Game.Creatures;
using static Fernwild.Game.Creatures.AnimatorParameters;

namespace Fernwild.Content.Animals.Graphs.Land;

/// <summary>
/// The idle variants: roars, calls and sniffs. Each plays to its end unless something better comes up.
/// </summary>
internal sealed class Idling : ILandActivity
{
    private const float Arrived = 0.75f;

    private readonly GraphDraft draft;
    private readonly Stances stances;
    private readonly (int Id, string[] States)[] variants;
    private readonly Dictionary<string, string> approaches = [];

    public Idling(GraphDraft draft, Stances stances, Act[][] idles)
    {
        (this.draft, this.stances) = (draft, stances);
        var ids = draft.Rules.Idles;
        int[] idleIds = [ids.Idle1, ids.Idle2, ids.Idle3, ids.Idle4];
        // Zip pairs ids and rows by position and stops at the shorter list: three rows leave Idle4
        // without a variant, and a fifth row would be dropped.
        variants = [.. idleIds.Zip(idles, (id, acts) => (id, acts.Select(draft.AddOnce).ToArray()))];
        foreach (var state in variants.SelectMany(variant => variant.States))
        {
            if (stances.AddPace($"To{state}") is { } approach)
                approaches.Add(state, approach);
        }
    }

    public Urgency Urgency => Urgency.Whim;

    /// <summary>
    /// For Idle1B the target is its approach, the pace ToIdle1B, if one was added, and Idle1B
    /// itself if not.
    /// </summary>
    public IEnumerable<Way> Entries(int? stance) =>
        from variant in variants
        let state = Stances.For(stance, variant.States)
        select new Way(approaches.GetValueOrDefault(state, state), Idle.Is(variant.Id), Move.Is(Pace.Stop))
        {
            AtOnce = variant.Id == draft.Rules.RoarId,
        };

    public void Connect(Choices choices)
    {
        foreach (var (state, approach) in approaches)
        {
            draft.Offer(approach, choices.Above(Urgency));
            draft.Offer(approach, new Way(state), after: Arrived);
        }
        foreach (var state in variants.SelectMany(variant => variant.States))
        {
            // Urgent ways come first because the first that applies is taken. The Idle parameter
            // is not checked here, so a change of it alone does not send the animal back to
            // standing early.
            draft.Offer(state, choices.Above(Urgency));
            draft.Offer(state, new Way(stances.Standing[stances.Of(state)]) { Fade = 0.3f }, after: 0.97f);
        }
    }
}
