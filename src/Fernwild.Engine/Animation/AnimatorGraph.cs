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

    /// <summary>The state of a full name, or null when the graph has none.</summary>
    public AnimatorState? Find(string name) => byName.GetValueOrDefault(name);
}
