namespace Fernwild.Engine.Animation;

/// <summary>
/// Declares a graph in short state names, to which it adds a prefix. States and transitions may come in any order;
/// the first state is the entry, and of a state's transitions the first that applies is taken.
/// </summary>
public sealed class GraphBuilder(string prefix = "")
{
    private readonly OrderedDictionary<string, AnimatorState> states = [];
    private readonly List<TransitionBuilder> lines = [];

    /// <summary>Adds a state. Each animator makes its own instance of every behaviour.</summary>
    public GraphBuilder State(string name, PoseClip clip, params Func<StateBehaviour>[] behaviours)
    {
        if (!states.TryAdd(name, new AnimatorState(prefix + name, states.Count, clip, behaviours)))
            throw new ArgumentException($"The state \"{prefix}{name}\" is declared twice.", nameof(name));
        return this;
    }

    /// <summary>Starts a transition out of each of these states but its own target.</summary>
    public TransitionBuilder From(params string[] sources) => Add(new TransitionBuilder(sources));

    /// <summary>Starts a transition out of every state but its own target. It is tested first, even in a cross-fade.</summary>
    public TransitionBuilder FromAny() => Add(new TransitionBuilder(null));

    public AnimatorGraph Build()
    {
        if (states.Count == 0)
            throw new InvalidOperationException($"The graph \"{prefix}\" has no state.");

        var exits = states.Values.ToDictionary(state => state, _ => new List<Transition>());
        foreach (var line in lines.OrderBy(line => line.Sources is not null))
        {
            var transition = line.Build(Find);
            var sources = line.Sources?.Select(Find) ?? states.Values;
            foreach (var source in sources.Except(line.Exceptions.Select(Find)))
            {
                // Only a line that names one state as both ends means "play it again".
                if (source != transition.Target || line.Sources is [_])
                    exits[source].Add(transition);
            }
        }
        foreach (var (state, transitions) in exits)
            state.Exits = [.. transitions];
        return new AnimatorGraph([.. states.Values]);
    }

    private TransitionBuilder Add(TransitionBuilder line)
    {
        lines.Add(line);
        return line;
    }

    private AnimatorState Find(string name) =>
        states.GetValueOrDefault(name)
        ?? throw new InvalidOperationException($"A transition names \"{prefix}{name}\", which is not a state.");
}
