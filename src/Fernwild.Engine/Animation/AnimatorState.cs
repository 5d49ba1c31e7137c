namespace Fernwild.Engine.Animation;

/// <summary>A state of a graph: the clip that it plays and the ways out of it.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, int index, PoseClip clip, Func<StateBehaviour>[] behaviours)
    {
        Name = name;
        Index = index;
        Clip = clip;
        Behaviours = behaviours;
    }

    /// <summary>The full name, with the graph's prefix.</summary>
    public string Name { get; }

    /// <summary>The state's place in <see cref="AnimatorGraph.States"/>.</summary>
    public int Index { get; }

    public PoseClip Clip { get; }

    /// <summary>Every way out in the order of testing: those that lead from any state come first.</summary>
    public IReadOnlyList<Transition> Transitions => Exits;

    internal Transition[] Exits { get; set; } = [];

    internal Func<StateBehaviour>[] Behaviours { get; }

    public override string ToString() => Name;
}
