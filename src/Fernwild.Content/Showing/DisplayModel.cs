using Fernwild.Content.Bodies;
using Fernwild.Content.Creatures;
using Fernwild.Content.Graphs;
using Fernwild.Engine.Animation;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Species;

namespace Fernwild.Content.Showing;

/// <summary>An animal that is only there to be looked at: a skin and its animations, with no mind and no weight.</summary>
public sealed class DisplayModel
{
    public DisplayModel(string species, int layer = Layers.Default)
    {
        Rules = SpeciesCatalog.Get(species);
        Body = BodyCatalog.Get(species);
        Model = Body.Build(Rules.Prefix);
        Model.View.DrawDistance = float.PositiveInfinity;
        Node = new Node(species);
        Node.AddChild(Model.Node);
        Animator = Node.Add(new Animator(GraphCatalog.Get(species), Model.Bones));
        Node.Add(new Stance(this));
        foreach (var part in Node.Tree())
            part.Layer = layer;
    }

    public SpeciesRules Rules { get; }
    public Body Body { get; }
    public BodyModel Model { get; }
    public Node Node { get; }
    public Animator Animator { get; }

    /// <summary>It never leaves the water.</summary>
    public bool Swims =>
        StatsCatalog.Get(Rules.Name) is var stats && stats.Has(Traits.Swims) && !stats.Has(Traits.Walks);

    /// <summary>The background work that makes the first sight of these species cost nothing.</summary>
    public static IEnumerable<Action> Jobs(IEnumerable<string> species) => BodyCatalog.Jobs(species.Where(Exists));

    public static bool Exists(string species) => BodyCatalog.Has(species) && SpeciesCatalog.Find(species) is not null;

    /// <summary>The animator forgets its parameters whenever it is enabled, so they are set again after it.</summary>
    private sealed class Stance(DisplayModel animal) : Component
    {
        protected override void OnEnable() => animal.Animator[AnimatorParameters.OnGround] = !animal.Swims;
    }
}
