using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Motions;
using Fernwild.Engine.Animation;
using Fernwild.Game.Species;

namespace Fernwild.Content.Animals.Graphs;

/// <summary>One species' graph while it is being put together. Add a state before any way into it.</summary>
internal sealed class GraphDraft(SpeciesRules rules, Rig rig)
{
    private readonly GraphBuilder builder = new(rules.FullName(""));
    private readonly Choreographer choreographer = new(rig);
    private readonly Dictionary<string, PoseClip> clips = [];
    private readonly Dictionary<(string Target, float Wish), float> fades = [];

    public SpeciesRules Rules => rules;

    /// <summary>The factor on the length of a motion: small animals are quick and big ones slow.</summary>
    public float Tempo => choreographer.Figure.Tempo;

    /// <inheritdoc cref="Motions.Posing.Figure.NeckAgility"/>
    public float NeckAgility => choreographer.Figure.NeckAgility;

    /// <summary>The states that have been added so far, the entry first.</summary>
    public IEnumerable<string> States => clips.Keys;

    /// <summary>Whether the species' rules have a row for a state.</summary>
    public bool HasRow(string state) => rules.RowsOf(state).Any();

    /// <summary>Those of the states for which the rules have a row.</summary>
    public string[] WithRows(params string[] states) => [.. states.Where(HasRow)];

    /// <summary>Adds a state, and gives back its name.</summary>
    public string Add(Act act) => Add(act.State, act.Motion);

    public string Add(string state, Func<Cues, Motion> motion, params Func<StateBehaviour>[] behaviours)
    {
        clips.Add(state, choreographer.Clip(motion(new Cues(rules, state))));
        builder.State(state, clips[state], behaviours);
        return state;
    }

    /// <summary>Adds a state that plays through one time.</summary>
    public string AddOnce(Act act) => Add(act.State, cues => new Once(act.Motion(cues)));

    /// <summary>
    /// Offers ways out of a state, from a point of it on. Of a state's ways the first that applies is taken.
    /// </summary>
    public void Offer(string source, IEnumerable<Way> ways, float? after = null)
    {
        foreach (var way in ways)
        {
            var line = Describe(builder.From(source), way);
            if (after is { } time)
                line.After(time);
        }
    }

    public void Offer(string source, Way way, float? after = null) => Offer(source, [way], after);

    /// <summary>Offers a way, ahead of all others, out of every state but some.</summary>
    public void OfferEverywhere(Way way, params string[] except) => Describe(builder.FromAny(), way).Except(except);

    public AnimatorGraph Build() => builder.Build();

    private TransitionBuilder Describe(TransitionBuilder line, Way way)
    {
        line.To(way.Target).When(way.When).Sometimes(way.Odds).Fade(FadeOf(way));
        if (way.AtOnce)
            line.AtOnce();
        return way.InStep ? line.InStep() : line;
    }

    private float FadeOf(Way way)
    {
        if (way.InStep)
            return way.Fade;
        if (!fades.TryGetValue((way.Target, way.Fade), out var fade))
        {
            var opening = new Cues(rules, way.Target).FirstSound;
            fade = opening is { } frame ? AudibleFade.Nearest(way.Fade, frame, clips[way.Target].Seconds) : way.Fade;
            fades.Add((way.Target, way.Fade), fade);
        }
        return fade;
    }
}
