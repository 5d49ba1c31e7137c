using Fernwild.Content.World.Landscaping;
using Fernwild.Content.World.Sky;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Services.Sky;

namespace Fernwild.Content.World.Valley;

/// <summary>Puts the valley into a scene.</summary>
public static class ValleyWorld
{
    private const float SeaReach = 5000;
    private const float SurfEarshot = 220;

    /// <summary>Grows the land. It belongs among a scene's background jobs.</summary>
    public static void Prepare() => _ = ValleyLand.Land;

    /// <summary>The whole world to play in: ground, plants, water, sky, music and everything solid.</summary>
    public static Node Build()
    {
        var root = BuildSights();
        root.AddChild(Scenery.Obstacles(ValleyLand.Land));
        root.AddChild(Scenery.Walls(ValleyLand.Land, ValleyMap.Margin));
        root.AddChild(MusicZones.Build());
        return root;
    }

    /// <summary>The valley as the backdrop of a menu: only the ground is solid, and the hour and the weather stand still.</summary>
    public static Node BuildBackdrop(float hour)
    {
        var root = BuildSights();
        var sky = root.AllBelow<SkyService>().Single();
        sky.TimeOfDay = hour;
        sky.IsClockRunning = sky.IsWeatherAutomatic = false;
        return root;
    }

    private static Node BuildSights()
    {
        var land = ValleyLand.Land;
        var root = new Node("Valley");
        root.AddChild(SkyRig.Build(SurfAt));
        root.AddChild(Scenery.Ground(land));
        root.AddChild(Scenery.Plants(land));
        root.AddChild(Scenery.Water(land, SeaReach));
        root.AddChild(VolcanoFire.Build());
        return root;
    }

    private static float SurfAt(Vector3 point)
    {
        var fromSea = new Vector2(MathF.Max(0, ValleyWaters.At(point.XZ()).Sea), point.Y - ValleyMap.WaterLevel);
        return Falloff.Ramp(SurfEarshot, 0, fromSea.Length());
    }
}
