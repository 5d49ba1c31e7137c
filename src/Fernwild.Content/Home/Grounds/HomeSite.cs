using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.World.Landscaping;
using Fernwild.Content.World.Sky;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Home.Terrain;

namespace Fernwild.Content.Home.Grounds;

/// <summary>One of the two homes. Its land is grown on first use and kept for the life of the process.</summary>
public sealed class HomeSite
{
    private const float OceanReach = 5000;
    private const int Walls = 16;
    private const float Clarity = 0.48f;

    /// <summary>The ring of plants is always in view and always some way off, so it keeps its detail farther.</summary>
    private const float PlantFineness = 1.7f;

    /// <summary>How far above the sand a swimmer begins.</summary>
    private const float SwimmingHeight = 11;

    private readonly Lazy<Land> land;

    private HomeSite(ILandDesign design) => land = new(() => new Land(design));

    public static HomeSite Glade { get; } = new(new GladeDesign());
    public static HomeSite Lagoon { get; } = new(new LagoonDesign());

    public Land Land => land.Value;
    public bool IsReef => this == Lagoon;

    /// <summary>Where the player appears on a first visit.</summary>
    public Vector3 Start => GroundAt(HomeMap.Start) + Vectors.Up * (IsReef ? SwimmingHeight : 0);

    public static HomeSite Of(Edition edition) => StatsCatalog.Get(edition.Species).Has(Traits.Swims) ? Lagoon : Glade;

    /// <summary>The ground as it was before anything was dug.</summary>
    public Vector3 GroundAt(Vector2 point) => Land.Heights.PointAt(point.X, point.Y);

    /// <summary>Ground, plants, water, sky and everything solid.</summary>
    internal Node Build()
    {
        var root = new Node("Home");
        root.AddChild(SkyRig.Build(_ => IsReef ? 0.5f : 0));
        root.AddChild(Scenery.Ground(Land).With(new TerrainSave()));
        root.AddChild(Scenery.Plants(Land, PlantFineness));
        root.AddChild(Scenery.Water(Land, IsReef ? OceanReach : 0)).Require<WaterView>().Clarity = Clarity;
        root.AddChild(Scenery.Obstacles(Land));
        root.AddChild(Scenery.Walls(Land, IsReef ? LagoonDesign.Margin : GladeDesign.Margin, Walls));
        if (!IsReef)
            root.AddChild(Waterfall.Build(Land.Heights));
        return root;
    }
}
