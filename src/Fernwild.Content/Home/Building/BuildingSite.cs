using Fernwild.Content.Home.Grounds;
using Fernwild.Content.Home.Pieces;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Home.Building;
using Fernwild.Game.Home.Catalogue;
using Fernwild.Services.Building;
using Fernwild.Services.Cameras;

namespace Fernwild.Content.Home.Building;

/// <summary>Sets the building service up in a home: its catalogue, plot, storage and effects, and the view from above.</summary>
internal sealed class BuildingSite
{
    /// <summary>Beyond its rim, the nest keeps this share of an animal's length free for the one who lays.</summary>
    private const float RoomAtTheNest = 0.25f;

    /// <summary>The portal keeps this much free, and half an animal's length more.</summary>
    private const float RoomAtThePortal = 8;

    public BuildingSite(HomeScene home)
    {
        var set = PieceSet.Of(home.Site);
        var root = home.World.AddChild("Building");
        var studios = root.AddChild("Icons");
        Catalog = new PieceCatalog
        {
            Pieces = [.. set.Pieces.Select(piece => piece with { Icon = PieceIcons.Render(piece, studios) })],
        };
        Groups = [.. set.Categories.Select(GroupOf)];

        var plot = new Plot(HomeMap.Centre, HomeMap.PlotRadius);
        plot.Reserve(HomeMap.Nest, home.NestRadius + RoomAtTheNest * home.BodySize.Z);
        plot.Reserve(HomeMap.Portal, RoomAtThePortal + home.BodySize.Z / 2);
        root.With(
            Catalog,
            new BuildEvents(),
            new Builder { Plot = plot, Marker = root.AddChild("Cursor").Add(GroundMarks.Cursor()) },
            new BuildStorage(),
            new BuildEffects(),
            new Weeding(home.World.AllBelow<ScatterView>(), HomeMap.Nest, home.NestRadius + 2)
        );

        View = root.AddChild(new Node("Build view") { Active = false });
        View.AddChild("Boundary").Add(GroundMarks.Boundary(plot, home.Site.Land.Heights));
        View.AddChild("Focus")
            .With(
                new RigidBody { Drag = 5, Locks = AxisLocks.Turn },
                new HomeMove
                {
                    IsOnGround = true,
                    moveSpeed = 260,
                    rotateSpeed = 28,
                },
                new BuildView { Animal = home.Dinosaur }
            );
        CameraPresets = PresetsOf(home.Camera.Require<OrbitCamera>(), home.Site.IsReef);
    }

    public PieceCatalog Catalog { get; }
    public IReadOnlyList<GroupData> Groups { get; }
    public CameraValue CameraPresets { get; }

    /// <summary>Active in build mode only.</summary>
    public Node View { get; }

    /// <summary>The usual rings are those that suit the animal. On the reef the high ones stay under the surface.</summary>
    private static CameraValue PresetsOf(OrbitCamera camera, bool isReef) =>
        new(
            CommonOrbit: [.. camera.Rings.Select(ring => new OrbitValue(ring.Height, ring.Radius))],
            CommonOffset: [.. camera.Rings.Select(ring => ring.LookOffset)],
            BuildOrbit: isReef
                ? [new(LagoonDesign.Depth - 4, 22), new(30, 40), new(17, 46)]
                : [new(92, 44), new(50, 64), new(18, 62)],
            BuildOffset: [Vector3.Zero, Vector3.Zero, Vectors.Up * 2]
        );

    private GroupData GroupOf(PieceCategory category) =>
        new()
        {
            group_id = category.Id,
            title = category.Title,
            max_number = category.Limit,
            icon = Catalog.Pieces.First(piece => piece.Category == category.Id).Icon,
        };
}
