/*
 * Checks casts that leave out one object and its children, and the reach test between two
 * colliders. The constructor sets up an object with a jaw ahead of it and a tail behind, both its
 * children, and the tests place other spheres in front. The layers are compared afterwards,
 * because leaving an object out must not change them for later queries.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Game.Shell;

public sealed class CastsWithoutTests : IDisposable
{
    private static readonly Vector3 Start = new(1000, 0, 0);

    private readonly GameDriver game = new();
    private readonly Node self;
    private readonly Node jaw;
    private readonly Node tail;

    public CastsWithoutTests()
    {
        self = Stage.Add(Solid("self", Start, Layers.Player));
        // Children are placed relative to their parent: the jaw is 3 units ahead of self and the
        // tail 3 behind.
        jaw = self.AddChild(Solid("jaw", Vectors.Forward * 3, Layers.Default));
        tail = self.AddChild(Solid("tail", -Vectors.Forward * 3, Layers.Tree));
        // The tail is inactive, so the layer check covers a child that is switched off as well.
        tail.Active = false;
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("ray")]
    [InlineData("line")]
    [InlineData("sphere")]
    public void A_cast_passes_the_object_and_all_below_it_and_leaves_their_layers_as_they_were(string cast)
    {
        var wall = Solid("wall", Start + Vectors.Forward * 10, Layers.Tree).Require<Collider>();
        Stage.Add(wall.Node);
        // A plain ray stops at the jaw, which shows that the wall behind it is reached below only
        // because self and its children are left out.
        Assert.True(PhysicsWorld.Current.CastRay(Start, Vectors.Forward, 20, out var plain));
        Assert.Equal("jaw", plain.Collider.Node.Name);

        var end = Start + Vectors.Forward * 20;
        CastHit hit;
        // The three forms cover the same 20 units, the line by its end point and the others by a
        // distance.
        var isHit = cast switch
        {
            "ray" => CastsWithout.RaycastWithout(Start, Vectors.Forward, out hit, 20, self),
            "line" => CastsWithout.LinecastWithout(Start, end, out hit, self),
            _ => CastsWithout.SphereCastWithout(Start, 0.5f, Vectors.Forward, out hit, 20, self),
        };

        Assert.True(isHit);
        Assert.Same(wall, hit.Collider);
        Assert.Equal((Layers.Player, Layers.Default, Layers.Tree), (self.Layer, jaw.Layer, tail.Layer));
    }

    /// <summary>
    /// The sphere in between covers 4 to 10 units ahead and the target 11 to 13, so the path is
    /// blocked unless its layer is ignored. The jaw also lies on the path, but as part of self it
    /// does not count.
    /// </summary>
    [Theory]
    [InlineData(Layers.IgnoreRaycast, true)]
    [InlineData(Layers.Default, false)]
    [InlineData(Layers.Walk, false)]
    public void Only_what_stands_between_on_a_seen_layer_keeps_a_collider_out_of_reach(int layer, bool isReachable)
    {
        var other = Stage.Add(Solid("other", Start + Vectors.Forward * 12, Layers.Default)).Require<Collider>();
        Stage.Add(Solid("between", Start + Vectors.Forward * 7, layer, radius: 3));
        var reached = Reach.IsReachableVertically(self.Require<Collider>(), other, maxDistance: 20);
        // The second half of the pair checks that self is back on its own layer after the query.
        Assert.Equal((isReachable, Layers.Player), (reached, self.Layer));
    }

    /// <summary>
    /// Builds a fixed sphere without adding it to the stage; the caller does that, and the position
    /// is relative to whatever parent it is given.
    /// </summary>
    private static Node Solid(string name, Vector3 position, int layer, float radius = 1) =>
        new Node(name) { LocalPosition = position, Layer = layer }.With(
            new Collider { Shape = Shape.Sphere(radius), IsFixed = true }
        );
}
