/*
 * Builds the valley's backdrop and a camera by hand, in a game started with no scene named, and
 * photographs it in three passes: by place, by hour and by weather. A Viewpoint says where the
 * camera stands and looks, and the local Snap puts the main camera there before saving the
 * picture. The passes share one game and one sky, and what one changes the next inherits. That is
 * why the hour is put back to Morning before the weather pass, and why the weather, which is never
 * put back, comes last.
 */
using Fernwild.Content.Graphics;
using Fernwild.Content.World.Sky;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Shell;
using Fernwild.Services.Sky;

namespace Fernwild.Workbench.Shots;

/// <summary>The valley without its animals: by place, by hour and by weather.</summary>
internal sealed class ValleyShots : IShotList
{
    private const float Morning = 9.5f;
    private const int BestQuality = 3;

    /// <summary>
    /// These three are named because the tables below share them. They must stay above those
    /// tables: static fields are initialised in the order they are written, and a table placed
    /// first would read null.
    /// </summary>
    private static readonly Viewpoint Meadow = new("meadow", ValleyMap.StartMeadow, new(0, 14, -28), 0, 6);
    private static readonly Viewpoint Lake = new("lake", ValleyMap.LakeShore, new(-20, 9, 10), 25, 0);
    private static readonly Viewpoint Shore = new("shore", ValleyMap.Beach, new(-10, 12, 10), 80, 4);

    private static readonly Viewpoint[] Places =
    [
        Meadow,
        Lake,
        Shore,
        new("grass", ValleyMap.StartMeadow, new(10, 4, 0), 60, 8),
        new("lookout", ValleyMap.Lookout, new(0, 7, -26), 0, 0),
        new("wood", ValleyMap.ConiferWood, new(10, 12, 0), 200, 2),
        new("ginkgos", ValleyMap.GinkgoGrove, new(-110, 11, 30), 90, 0),
        new("ferns", ValleyMap.FernThicket, new(-20, 10, 0), 70, 5),
        new("marsh", ValleyMap.Marsh, new(-20, 11, -30), 225, 7),
        new("cycads", ValleyMap.CycadGrove, new(0, 11, 30), 130, 6),
        new("mesa", ValleyMap.Prairie, new(30, 14, 60), 45, -2),
        new("reef", ValleyMap.Reef, new(0, 8, -30), 0, 10),
        new("kelp", ValleyMap.KelpForest, new(0, 16, -60), 0, 0),
        new("air", ValleyMap.CycadGrove, new(60, 220, -150), 5, 14),
        new("air-sea", ValleyMap.StartMeadow, new(0, 190, 0), 140, 16),
        new("air-west", ValleyMap.StartMeadow, new(0, 190, 0), 280, 10),
    ];

    /// <summary>
    /// Dawn and sunrise share the hour 6 and differ in where they are seen from. Dusk uses a copy
    /// of Lake turned to -60, which leaves Lake itself at 25 for the others.
    /// </summary>
    private static readonly (string Name, float Hour, Viewpoint From)[] Hours =
    [
        ("dawn", 6, Shore),
        ("sunrise", 6, Meadow),
        ("noon", 12, Meadow),
        ("afternoon", 16.8f, Meadow),
        ("dusk", 18.2f, Lake with { Yaw = -60 }),
        ("twilight", 19, Meadow),
        ("evening", 20, Shore),
        ("night", 23, Lake),
    ];

    public string Area => "valley";

    public void Take(Shoot shoot)
    {
        var game = shoot.Start();
        // Snap moves whatever Camera.Main returns, so a camera has to be on the stage before its
        // first call.
        Stage.Add(new Node("Main Camera").With(new Camera()).WithGraphics());
        Stage.Add(ValleyWorld.BuildBackdrop(Morning));
        var sky = SkyService.Required;
        game.Tick();
        QualitySet.Required.SetQuality(BestQuality);

        foreach (var place in Places)
            Snap($"place-{place.Name}", place);

        foreach (var (name, hour, from) in Hours)
        {
            sky.TimeOfDay = hour;
            Snap($"hour-{name}", from);
        }

        sky.TimeOfDay = Morning;
        // The index is both the id that ChangeWeather takes and the number in the file name,
        // padded to two digits, so that the first ten read 00 to 09 and the files sort in the
        // order of the presets.
        foreach (var (id, preset) in WeatherPresets.All.Index())
        {
            sky.ChangeWeather(id);
            // The season follows the weather: any snow at all makes it winter, and otherwise it is
            // spring.
            sky.ChangeSeason(preset.Conditions.Snow > 0 ? Season.Winter : Season.Spring);
            game.Play(seconds: 8);
            // A bolt is seldom there at a given moment, so the game plays on until one is active.
            // While the stage has no Lightning the comparison is false and the wait goes on; after
            // 120 seconds the picture is taken without one.
            if (preset.Conditions.StrikesPerMinute > 0)
                game.PlayUntil(() => Stage.First<Lightning>()?.Bolt.Active == true, withinSeconds: 120);
            Snap($"weather-{id:00}-{preset.Name.ToLowerInvariant()}", Meadow);
        }

        void Snap(string name, Viewpoint from)
        {
            from.Place(Camera.Main!.Node);
            // These ticks also run for a picture that is not wanted, as the name is checked in
            // shoot.Snap.
            game.Tick(2);
            shoot.Snap(name);
        }
    }

    /// <param name="Offset">From the region's centre; its y is the height above the ground there.</param>
    private sealed record Viewpoint(string Name, Region Region, Vector3 Offset, float Yaw, float Pitch)
    {
        public void Place(Node camera) =>
            camera.SetLocal(
                Region.GroundAt(Offset.X, Offset.Z) + Vectors.Up * Offset.Y,
                Rotations.Euler(Pitch, Yaw, 0)
            );
    }
}
