using System.Collections.Concurrent;
using Fernwild.Content.Animals.Bodies;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Graphs.Air;
using Fernwild.Content.Animals.Graphs.Families;
using Fernwild.Engine.Animation;
using Fernwild.Game.Species;

namespace Fernwild.Content.Animals.Graphs;

/// <summary>The animator graph of every species, by name. The wild animal and the player's twin share one.</summary>
public static class GraphCatalog
{
    private static readonly (IGraphFamily Family, string[] Species)[] Families =
    [
        (SmallHunterGraphs.Comp, ["Comp"]),
        (SmallHunterGraphs.Raptors, ["Ovi", "Rap", "Dilo", "Troo"]),
        (TwoLeggedGrazerGraphs.Sprinters, ["Galli", "Dryo"]),
        (TwoLeggedGrazerGraphs.Pachy, ["Pachy"]),
        (PredatorGraphs.BigPredators, ["Spino", "Rex", "Carn", "Bary"]),
        (PredatorGraphs.Dime, ["Dime"]),
        (GrazerGraphs.Duckbills, ["Igua", "Oura", "Para", "Olorotitan"]),
        (GrazerGraphs.TailFighters, ["Kent", "Anky", "Steg"]),
        (GrazerGraphs.Sauropods, ["Arge", "Brach"]),
        (HornedFaceGraphs.Chargers, ["Styra", "Tric"]),
        (HornedFaceGraphs.Proto, ["Proto"]),
        (SwimmerGraphs.Mosa, ["Mosa"]),
        (SwimmerGraphs.Mega, ["Mega"]),
        (SwimmerGraphs.Dunk, ["Dunk"]),
        (SwimmerGraphs.Heli, ["Heli"]),
        (SwimmerGraphs.Ichthy, ["Ichthy"]),
        (SwimmerGraphs.Leed, ["Leed"]),
        (SwimmerGraphs.Plesio, ["Plesio"]),
        (SwimmerGraphs.Arche, ["Arche"]),
        (SwimmerGraphs.Came, ["Came"]),
        (SwimmerGraphs.Oncho, ["Oncho"]),
        (SwimmerGraphs.Xena, ["Xena"]),
        (SwimmerGraphs.Anom, ["Anom"]),
        (SwimmerGraphs.Ammo, ["Ammo"]),
        (SwimmerGraphs.Sarco, ["Sarco"]),
        (new FlyerFamily(), ["Ptera", "Quet", "Dimo"]),
    ];

    private static readonly ConcurrentDictionary<(string Species, bool Juvenile), AnimatorGraph> Graphs = new();

    public static bool Has(string species) => Families.Any(entry => entry.Species.Contains(species));

    /// <summary>The graph for the body that <see cref="BodyCatalog.Get"/> gives for the same arguments.</summary>
    public static AnimatorGraph Get(string species, bool juvenile = false) =>
        Graphs.GetOrAdd((species, juvenile), _ =>
            Build(SpeciesCatalog.Get(species), BodyCatalog.Get(species, juvenile).Rig)
        );

    /// <summary>A species' graph with its motions fitted to a rig.</summary>
    private static AnimatorGraph Build(SpeciesRules rules, Rig rig)
    {
        var family = Families.FirstOrDefault(entry => entry.Species.Contains(rules.Name)).Family
            ?? throw new KeyNotFoundException($"There is no animator graph for \"{rules.Name}\".");
        var draft = new GraphDraft(rules, rig);
        family.Draw(draft);
        return draft.Build();
    }
}
