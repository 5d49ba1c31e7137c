using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures.Family;
using Fernwild.Game.Creatures.Spawning;
using Fernwild.Game.Home.Family;
using Fernwild.Game.Rpg;
using Fernwild.Services.Cameras;
using Fernwild.Services.Pooling;

namespace Fernwild.Game.Creatures;

/// <summary>Keeps the wild population up around the player, and brings in the family.</summary>
public sealed class SpawnManager : SceneSingleton<SpawnManager>
{
    private const string TemplateFolder = "Dinos/";

    /// <summary>Seconds between two bodies that are asked for together, which spreads the cost of making them.</summary>
    private const float Stagger = 0.5f;

    private readonly SpawnSites sites;
    private readonly FamilySpawner family;

    public SpawnManager() => (sites, family) = (new SpawnSites(this), new FamilySpawner(this));

    public FamilyData? PartnerDinos { get; init; }
    public IReadOnlyList<ChildData> YoungDinos { get; init; } = [];

    /// <summary>It has started, and the family is there.</summary>
    public bool IsInit { get; private set; }

    /// <summary>The rule of each wild species.</summary>
    public IReadOnlyList<DinosState> Dinos { get; init; } = [];
    public float StartSpawnTime { get; init; } = 1;

    /// <summary>Seconds between two passes that make up the numbers.</summary>
    public float SpawnTime { get; init; } = 15;

    /// <summary>The least x and z at which anything is spawned.</summary>
    public float MinPos { get; init; } = 100;
    public float MaxPos { get; init; } = 1945;

    /// <summary>Half the side of the square around the player in which bodies appear.</summary>
    public float RandomSize { get; init; } = 300;

    /// <summary>Half the side of the square around a spawner point.</summary>
    public float SpawnSize { get; init; } = 200;

    /// <summary>Bodies that have been asked for and are waiting their turn.</summary>
    public int SpawnerNumber { get; private set; }

    private static ObjectPool EffectPool => ObjectPool.Named(ObjectPool.Effects);

    /// <summary>Makes up the numbers of every open species that suits the element that the player is in.</summary>
    public void RespawnRange()
    {
        for (int i = 0; i < Dinos.Count; i++)
        {
            if (Dinos[i].IsPoolCreated && CanSpawnDino(Dinos[i]))
                RespawnEnter(i);
        }
    }

    /// <summary>Makes up the numbers of one species.</summary>
    public void RespawnEnter(int index) => FillUpTo(Dinos[index], Dinos[index].MinNumber);

    /// <summary>Sees to it that there are enough of a species for a quest.</summary>
    public void QuestSpawner(string name, int number)
    {
        if (RuleOf(name) is { } rule)
            FillUpTo(rule, number);
        else
            Log.Error($"A quest asks for {name}, which has no spawn rule.");
    }

    /// <summary>
    /// Brings in so many more of a quest's quarry, however many of its kind there are elsewhere: each a short way off
    /// where the player looks, clear of bigger hunters, or, where there is no such place, as any other of its kind.
    /// </summary>
    public void CallQuarry(string name, int count)
    {
        if (RuleOf(name) is not { } rule)
        {
            Log.Error($"A quest asks for {name}, which has no spawn rule.");
            return;
        }
        for (int turn = 0; turn < count; turn++)
            Run(QuarryCall(rule, turn));
    }

    /// <summary>Takes a spawned body back.</summary>
    public void DespawnCall(Node body)
    {
        ResetDinosNumber(body.Name);
        EffectPool.Return(body);
    }

    /// <summary>A random place on land or water within a square around a point.</summary>
    public Vector3 GetSpawnPos(Vector3 center, float range) => sites.Near(center, range);

    /// <summary>Puts one of a species at a place, counted and cared for like any other.</summary>
    public Creature Spawn(DinosState rule, Vector3 place)
    {
        var creature = EffectPool.Take(TemplateFolder + rule.DinoName, place).Require<Creature>();
        rule.CurrentNumber++;
        Newcomer.SetDinoState(creature, rule);
        return creature;
    }

    /// <summary>Brings a child into the scene at a place, or else near the player.</summary>
    public Node SpawnChild(ChildData data, Vector3? pos = null) => family.SpawnChild(data, pos);

    protected override void OnStart()
    {
        var world = Manager.Required;
        if (world.IsGameScene)
            Every(StartSpawnTime, SpawnTime, RespawnRange);
        family.SpawnFamily(world);
        IsInit = true;
    }

    private static bool CanSpawnDino(DinosState rule) =>
        Player.Required.PlayerCreature switch
        {
            { IsInWater: true } => rule.DinoMoveType != MoveType.Walk,
            { IsOnGround: true } => rule.DinoMoveType != MoveType.Swim,
            _ => true,
        };

    private void ResetDinosNumber(string dinoName)
    {
        if (RuleOf(dinoName) is { CurrentNumber: > 0 } rule)
            rule.CurrentNumber--;
    }

    private DinosState? RuleOf(string name)
    {
        for (int i = 0; i < Dinos.Count; i++)
        {
            if (name.Contains(Dinos[i].DinoName, StringComparison.Ordinal))
                return Dinos[i];
        }
        return null;
    }

    private void FillUpTo(DinosState rule, int number)
    {
        for (int count = rule.CurrentNumber; count < number; count++)
            Run(SpawnerDinos(rule, number));
    }

    private IEnumerable<Wait> SpawnerDinos(DinosState rule, int number)
    {
        yield return Wait.Seconds(++SpawnerNumber * Stagger);
        SpawnerNumber--;
        if (rule.CurrentNumber >= number)
            yield break;
        rule.IsPoolCreated = true;
        if (sites.For(rule, Player.Required.Node.Position) is { } place)
            Spawn(rule, place);
    }

    /// <summary>It waits only for the others of its own call, since the player is waiting for it.</summary>
    private IEnumerable<Wait> QuarryCall(DinosState rule, int turn)
    {
        yield return Wait.Seconds((turn + 1) * Stagger);
        rule.IsPoolCreated = true;
        var player = Player.Required.PlayerCreature;
        float heading = OrbitCamera.Instance?.Yaw ?? player.Node.Forward.Yaw();
        if ((sites.InViewOf(rule, player, heading) ?? sites.For(rule, player.Node.Position)) is { } place)
            Spawn(rule, place);
    }
}
