using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.Interface.Art;
using Fernwild.Content.World.Portals;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Creatures.Map;
using Fernwild.Game.Shell;

namespace Fernwild.Content.Rpg.Treasure;

/// <summary>
/// The boxes, props and landmarks of the valley, and its portal home. A swimmer finds them all under water, and every
/// other animal on land.
/// </summary>
internal static class ValleyTreasure
{
    private const int Seed = 71;

    /// <summary>In each region on land. The waters have fewer regions, and twice as many in each.</summary>
    private const int Boxes = 2;
    private const int Props = 4;
    private const float SteepestNormal = 0.93f;

    /// <summary>The least height above the water, or depth below it.</summary>
    private const float Freeboard = 2;
    private const float SwimmingDepth = 10;

    private static readonly string[] LandProps = [Breakables.Cairn, Breakables.Bones, Breakables.Logs];
    private static readonly string[] SeaProps = [Breakables.Coral, Breakables.Bones];

    public static Node Build(string species)
    {
        bool swims = StatsCatalog.Get(species).Has(Traits.Swims);
        var root = new Node("Treasure");
        var start = swims ? ValleyMap.SwimmerStart : ValleyMap.Start;
        float reach = Stature.Of(species).Reach;
        Vector3 FromStart(float east, float north) => ValleyLand.GroundAt(start.X + east, start.Z + north);

        // The first of each stands in view of a new player, off the way straight ahead.
        var props = swims ? SeaProps : LandProps;
        Place(root, Pickups.Box, FromStart(-6 - reach * 0.4f, 12 + reach), 160);
        Place(root, props[0], FromStart(7 + reach * 0.5f, 18 + reach), 0);

        // Its touch ends the visit, so it stands behind the start, away from Mossback and the first hunts, facing them.
        root.AddChild(Portal.Build(SceneNames.Home, species, FromStart(45 + reach, -35 - reach), yaw: 310));

        var chance = new Random(Seed);
        foreach (var region in swims ? ValleyMap.WaterRegions : ValleyMap.LandRegions)
        {
            var spots = Spots(region, swims, chance)
                .Where(spot => Vector2.Distance(spot.XZ(), start.XZ()) > 80 + 2 * reach);
            int share = swims ? 2 : 1;
            foreach (var (i, spot) in spots.Take(share * (Boxes + Props)).Index())
            {
                bool isBox = i < share * Boxes;
                Place(root, isBox ? Pickups.Box : props[chance.Next(props.Length)], spot, chance.Next(360));
                if (i == 0)
                    root.AddChild("Hoard", spot).Add(new MiniMapElement { Icon = HoardIcon });
            }
        }
        return root;
    }

    private static Sprite HoardIcon { get; } =
        Sketch.Icon(pen =>
            pen.Shape("M24 72 V44 C24 24 76 24 76 44 V72 Z", 0xB9692E)
                .Box(24, 46, 52, 4, 0, Colour.Hex(0x4A2A12))
                .Frame(24, 48, 52, 24, 2, 3.5f, 0xFFC53D)
                .Box(44, 43, 12, 15, 3, 0xFFE07A)
        );

    private static void Place(Node root, string path, Vector3 ground, float yaw)
    {
        var slope = Rotations.Between(Vectors.Up, ValleyLand.Land.Heights.NormalAt(ground.X, ground.Z));
        root.AddChild(Cache.At(ground, slope * Rotations.Euler(0, yaw, 0), path));
    }

    /// <summary>Open, fairly level places in a region, in the player's own element.</summary>
    private static IEnumerable<Vector3> Spots(Region region, bool swims, Random chance)
    {
        const int Tries = 120;
        for (var i = 0; i < Tries; i++)
        {
            var offset =
                Rotations.Euler(0, chance.Next(360), 0).Turn(Vectors.Forward)
                * (region.Radius * MathF.Sqrt(chance.NextSingle()));
            var spot = region.GroundAt(offset.X, offset.Z);
            bool suits = swims
                ? spot.Y < ValleyMap.WaterLevel - SwimmingDepth
                : spot.Y > ValleyMap.WaterLevel + Freeboard;
            if (suits && ValleyLand.Land.Heights.NormalAt(spot.X, spot.Z).Y > SteepestNormal && IsClear(spot))
                yield return spot;
        }
    }

    private static bool IsClear(Vector3 spot)
    {
        const float Room = 9;
        return !ValleyLand
            .Land.Stands.Where(stand => stand.Kind.Obstacle is not null)
            .Any(stand => stand.Plants.Any(plant => Vector3.DistanceSquared(plant.Position, spot) < Room * Room));
    }
}
