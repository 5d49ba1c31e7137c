namespace Fernwild.Engine.Animation;

/// <summary>The states and transitions of an animator. Made by a <see cref="GraphBuilder"/>, and shared.</summary>
public sealed class AnimatorGraph
{
    private readonly Dictionary<string, AnimatorState> byName;

    internal AnimatorGraph(AnimatorState[] states)
    {
        States = states;
        byName = states.ToDictionary(state => state.Name);
    }

    public IReadOnlyList<AnimatorState> States { get; }

    /// <summary>The state in which an animator starts: the first that was declared.</summary>
    public AnimatorState Entry => States[0];

    /// <summary>Bakes every clip, as a job behind a loading bar, so that none costs a hitch when it is first played.</summary>
    public void Prepare()
    {
        foreach (var state in States)
            state.Clip.Prepare();
    }

    /// <summary>The state of a full name, or null when the graph has none.</summary>
    public AnimatorState? Find(string name) => byName.GetValueOrDefault(name);
}
