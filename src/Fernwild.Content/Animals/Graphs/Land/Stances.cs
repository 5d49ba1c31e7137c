using Fernwild.Content.Animals.Motions;
using Fernwild.Content.Animals.Motions.Idles;
using Fernwild.Engine.Animation;

namespace Fernwild.Content.Animals.Graphs.Land;

/// <summary>
/// Standing still. Some families have two stances, a foot ahead in each, and number many of their states after them.
/// </summary>
internal sealed class Stances
{
    private const float PaceSeconds = 0.75f;

    private readonly GraphDraft draft;

    public Stances(GraphDraft draft)
    {
        this.draft = draft;
        Standing = draft.HasRow("IdleA")
            ? [draft.Add("IdleA", _ => new Stand())]
            : [draft.Add("Idle1A", _ => new Stand(Side.Right)), draft.Add("Idle2A", _ => new Stand(Side.Left))];
    }

    public string[] Standing { get; }

    public int Last => Standing.Length - 1;

    /// <summary>The one of several states that belongs to a stance; the last when there is no telling.</summary>
    public static string For(int? stance, string[] states) =>
        states[Math.Min(stance ?? int.MaxValue, states.Length - 1)];

    /// <summary>The stance that a state is numbered after.</summary>
    public int Of(string state) => state.Contains('2') ? Last : 0;

    /// <summary>Coming to a stop, in whichever stance.</summary>
    public IEnumerable<Way> Either(params Condition[] when) =>
        Way.AnyOf(Standing, standing => new Way(standing, when) { Fade = 0.25f });

    /// <summary>
    /// Adds the pace that leads up to something, if the species takes one, with a gesture on top of it.
    /// </summary>
    public string? AddPace(string state, Motion? gesture = null) =>
        draft.HasRow(state) ? draft.Add(state, cues => Paced(cues, gesture)) : null;

    private Motion Paced(Cues cues, Motion? gesture)
    {
        var pace = cues.Pace with { Seconds = PaceSeconds * draft.Tempo };
        return gesture is null ? pace : pace.With(gesture);
    }
}
