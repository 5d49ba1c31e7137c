using Fernwild.Content.Animals.Bodies;
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.Animals.Graphs;
using Fernwild.Engine.Animation;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Species;

namespace Fernwild.Content.Animals.Showing;

/// <summary>An animal that is only there to be looked at: a skin and its animations, with no mind and no weight.</summary>
public sealed class DisplayModel
{
    private const string RunState = "Run";

    public DisplayModel(string species, int layer = Layers.Default, bool juvenile = false)
        : this(species, BuildBare(species, layer, juvenile), juvenile) { }

    private DisplayModel(string species, Node node, bool juvenile = false)
    {
        Rules = SpeciesCatalog.Get(species);
        Body = BodyCatalog.Get(species, juvenile);
        Node = node.With(new Stance(this));
        Animator = node.Require<Animator>();
        View = node.Children[0].Require<SkinnedMeshView>();
        View.DrawDistance = float.PositiveInfinity;

        // A squid's motions turn it shell first, but it is its face that is worth showing.
        if (StatsCatalog.Get(species).Has(Traits.SwimsBackwards))
            View.Node.LocalRotation = Rotations.Euler(0, 180, 0);
    }

    public SpeciesRules Rules { get; }
    public Body Body { get; }
    public SkinnedMeshView View { get; }
    public Node Node { get; }
    public Animator Animator { get; }

    public bool Swims => IsShownSwimming(Rules.Name);

    /// <summary>It is at home only in the water: if it comes ashore at all, it can do no more than crawl.</summary>
    public static bool IsShownSwimming(string species) =>
        StatsCatalog.Get(species).Has(Traits.Swims) && !SpeciesCatalog.Get(species).StateNames.Contains(RunState);

    /// <summary>
    /// The player's own animal, posing: its bag, equipment and skills all work, but it heeds neither keys nor gravity.
    /// </summary>
    public static DisplayModel OfPlayer(string species)
    {
        var creature = PlayerObject.Build(species, Vector3.Zero);
        creature.Node.Add(new Standstill(creature));
        creature.Node.Require<RigidBody>().IsKinematic = true;
        return new DisplayModel(species, creature.Node);
    }

    private static Node BuildBare(string species, int layer, bool juvenile)
    {
        var model = BodyCatalog.Get(species, juvenile).Build(SpeciesCatalog.Get(species).Prefix);
        var node = new Node(species).With(new Animator(GraphCatalog.Get(species, juvenile), model.Bones));
        node.AddChild(model.Node);
        foreach (var part in node.Tree())
            part.Layer = layer;
        return node;
    }

    /// <summary>Switches a creature off, but only once it has found its world and measured itself for the skills.</summary>
    private sealed class Standstill(Creature creature) : Component
    {
        protected override void OnCreate() => creature.Enabled = false;
    }

    /// <summary>The animator forgets its parameters whenever it is enabled, so they are set again after it.</summary>
    private sealed class Stance(DisplayModel animal) : Component
    {
        protected override void OnEnable() => animal.Animator[AnimatorParameters.OnGround] = !animal.Swims;
    }
}
