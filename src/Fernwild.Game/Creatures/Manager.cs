using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Terrain;

namespace Fernwild.Game.Creatures;

/// <summary>The settings of the world that a scene's creatures share, and the register of those creatures.</summary>
public sealed class Manager : SceneSingleton<Manager>
{
    private readonly HashSet<Component> pausers = [];

    /// <summary>Every creature stands still, because something has asked for a pause and not yet ended it.</summary>
    public bool IsPause => pausers.Count > 0;

    /// <summary>Whether feet are placed on uneven ground.</summary>
    public bool UseIK { get; set; }

    /// <summary>Whether creatures live on while nobody sees them.</summary>
    public bool RealtimeGame { get; set; }

    /// <summary>Steps for which a carcass stays; 0 keeps it for good.</summary>
    public int TimeAfterDead { get; set; } = 10000;

    /// <summary>Creatures slide down ground whose normal leans farther than this along x or z.</summary>
    public float MaxSlope { get; set; } = 0.7f;

    /// <summary>Whether creatures walk on any walkable collider, or only on the terrain, which is faster.</summary>
    public bool UseRaycast { get; set; }

    /// <summary>Whether there is water to drink, and with it thirst.</summary>
    public bool HaveWater { get; set; } = true;

    public int walkableLayer { get; } = 1 << Layers.Walk;
    public int treeLayer { get; } = 1 << Layers.Tree;

    /// <summary>A layer's number, where the other two are masks.</summary>
    public int waterLayer { get; } = Layers.Water;

    public float WaterAlt { get; set; } = 55;

    /// <summary>The effect that shows where a hit lands.</summary>
    public Template? blood { get; set; }

    /// <summary>Every enabled creature, in the order of arrival.</summary>
    public List<Creature> creaturesList { get; } = [];

    /// <summary>The wild creatures whose carcasses still lie about.</summary>
    public List<Creature> deadList { get; } = [];

    /// <summary>The scene's terrain, if it has one.</summary>
    public Landscape? T => Landscape.Instance;

    /// <summary>Cells along each side of the terrain's map of grass.</summary>
    public float tres { get; set; } = 512;

    /// <summary>Extra reach of the tall herbivores that browse on trees.</summary>
    public float TreeAddSize { get; set; }

    public EnvironmentState environmentState { get; init; }

    public bool IsGameScene => environmentState == EnvironmentState.GameScene;

    /// <summary>Pauses overlap, as when an ad comes over a menu, so each is ended by whoever began it.</summary>
    public void Pause(Component by) => pausers.Add(by);

    public void Resume(Component by) => pausers.Remove(by);

    protected override void OnCreate()
    {
        for (int layer = 0; layer < 32; layer++)
        {
            PhysicsWorld.Current.Meets[Layers.PlayerSensor, layer] = layer == Layers.Player;
            PhysicsWorld.Current.Meets[Layers.PlayerReach, layer] = layer == Layers.Default;
        }
    }

    /// <summary>Where a point lies on a terrain's map of grass, in cells.</summary>
    internal Vector2 GrassCellAt(Landscape terrain, Vector3 point)
    {
        var offset = point - terrain.Heights.Origin;
        return new Vector2(offset.X, offset.Z) / GrassCellSize(terrain);
    }

    internal Vector2 GrassCellSize(Landscape terrain) => terrain.Heights.Size.XZ() / tres;
}
