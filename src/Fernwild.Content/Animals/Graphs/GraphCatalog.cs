using System.Collections.Concurrent;
using Fernwild.Content.Animals.Bodies;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Engine.Animation;

namespace Fernwild.Content.Animals.Graphs;

/// <summary>The animator graph of every species, by name. The wild animal and the player's twin share one.</summary>
public static class GraphCatalog
{
    private static readonly ConcurrentDictionary<(string Species, bool Juvenile), AnimatorGraph> Graphs = new();

    public static bool Has(string species) => SpeciesCatalog.FindEntry(species) is not null;

    /// <summary>The graph for the body that <see cref="BodyCatalog.Get"/> gives for the same arguments.</summary>
    public static AnimatorGraph Get(string species, bool juvenile = false) =>
        Graphs.GetOrAdd((species, juvenile), _ =>
            Build(
                SpeciesCatalog.FindEntry(species)
                    ?? throw new KeyNotFoundException($"There is no animator graph for \"{species}\"."),
                BodyCatalog.Get(species, juvenile).Rig
            )
        );

    /// <summary>A species' graph with its motions fitted to a rig.</summary>
    private static AnimatorGraph Build(SpeciesEntry entry, Rig rig)
    {
        var draft = new GraphDraft(entry.Rules, rig);
        entry.Graph.Draw(draft);
        return draft.Build();
    }
}
