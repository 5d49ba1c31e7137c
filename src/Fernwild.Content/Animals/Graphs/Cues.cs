using Fernwild.Content.Animals.Motions;
using Fernwild.Content.Animals.Motions.Gaits;
using Fernwild.Game.Species;
using Fernwild.Game.Species.Actions;
using Fernwild.Game.Species.Sounds;

namespace Fernwild.Content.Animals.Graphs;

/// <summary>
/// What a species' rules do in one state. Motions take their frames and forces from here, so that a footfall is seen
/// when it is heard and a stride is as long as the push that drives it.
/// </summary>
internal sealed class Cues(SpeciesRules rules, string state)
{
    private const string Footfall = "Step";

    /// <summary>The force that a step on the spot is drawn for: just enough to lift the feet.</summary>
    private const float Shuffle = 5;

    private const float LongestPush = 0.8f;

    private readonly StepAction[] actions = [.. rules.ActionsOf(state)];

    public float Force => rules.ForceOf(state);

    /// <summary>The way that the state drives the body, in the body's frame; zero if it does not.</summary>
    public Vector3 Heading => actions.OfType<Push>().FirstOrDefault(push => push.Force > 0)?.Axis ?? Vector3.Zero;

    public int[] Steps => Frames(Footfall);

    /// <summary>The frames of all sounds from the throat.</summary>
    public int[] Cries => FramesWhere(cue => rules.Sound(cue.Sound, SpeciesForm.Wild).Source == SoundSource.Voice);

    public int Cry => Cries[0];

    /// <summary>The frame of the earliest sound, if there is any.</summary>
    public int? FirstSound => FramesWhere(_ => true) is [var first, ..] ? first : null;

    /// <summary>The state's push and footfalls as a walk, forward, backward or to a side.</summary>
    public Gait Walk =>
        Heading switch
        {
            { X: > 0 } => new SideStep(Side.Right, Force, Steps[0], Steps[^1]),
            { X: < 0 } => new SideStep(Side.Left, Force, Steps[0], Steps[^1]),
            { Z: < 0 } => new Back(Force, Steps[0], Steps[^1]),
            _ => new Walk(Math.Max(Force, Shuffle), Steps[0], Steps[^1]),
        };

    public Gait Run => Steps is [var first, .., var last] ? new Run(Force, first, last) : new Run(Force);

    /// <summary>A pace or two from a standstill to a standstill, for as long as the state pushes.</summary>
    public Step Pace => new(Walk, Until: (float)Math.Min(LongestPush, rules.RowsOf(state).Min(row => row.Window.To)));

    public int[] Frames(string sound) => FramesWhere(cue => cue.Sound == sound);

    public int Frame(string sound) =>
        Frames(sound) is [var first, ..]
            ? first
            : throw new InvalidOperationException(
                $"{rules.FullName(state)} plays no \"{sound}\" to time its motion by."
            );

    private int[] FramesWhere(Func<SoundCue, bool> test) =>
        [.. actions.OfType<SoundCue>().Where(test).SelectMany(cue => cue.Frames).Distinct().Order()];
}
