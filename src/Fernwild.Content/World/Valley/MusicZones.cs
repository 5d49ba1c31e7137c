using Fernwild.Content.Sound;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Shell.Sound;

namespace Fernwild.Content.World.Valley;

/// <summary>The parts of the valley that have music. Between them only the wind and the wildlife are heard.</summary>
public static class MusicZones
{
    private const float Ceiling = 400;
    private const float DeepWaterTop = ValleyMap.WaterLevel - 7;
    private const float ListenerRadius = 0.1f;

    /// <summary>What zones listen for. It belongs right on the player's own node.</summary>
    public static Node Listener() =>
        new Node(AudioArea.ListenerName).With(new Collider { Shape = Shape.Sphere(ListenerRadius), IsTrigger = true });

    internal static Node Build()
    {
        var root = new Node("Music zones");
        root.AddChild(Over(ValleyMap.LakeShore.Centre + new Vector2(60, 30), new Vector2(320, 130), "MusicMeadow"));
        root.AddChild(Over(ValleyMap.Prairie.Centre, new Vector2(240), "MusicMeadow"));
        root.AddChild(Over(ValleyMap.ConiferWood.Centre, new Vector2(200, 260), "MusicForest"));
        root.AddChild(Over(ValleyMap.WestWood.Centre, new Vector2(240, 320), "MusicForest"));
        root.AddChild(Over(ValleyMap.CycadGrove.Centre, new Vector2(260, 200), "MusicShore"));
        root.AddChild(UnderTheSea());
        return root;
    }

    private static Node Over(Vector2 centre, Vector2 size, string music) =>
        Zone(
            new Vector3(centre.X, (ValleyMap.WaterLevel + Ceiling) / 2, centre.Y),
            new Vector3(size.X, Ceiling - ValleyMap.WaterLevel, size.Y),
            Shape.Box(Vector3.One),
            new AudioArea { MusicClip = Sounds.Get(music) }
        );

    private static Node UnderTheSea()
    {
        // The trigger ends a little below the zone's top, where a diver both counts as entering and as leaving.
        var shape = Shape.Box(Vector3.One, Vectors.Down * (0.6f * AudioArea.ExitAllowance / DeepWaterTop));
        var size = new Vector3(ValleyMap.Side, DeepWaterTop, 1300);
        return Zone(size / 2, size, shape, new AudioArea { MusicClip = Sounds.Get("MusicDeep"), UseHeight = true });
    }

    private static Node Zone(Vector3 centre, Vector3 size, Shape shape, AudioArea area) =>
        new Node(area.MusicClip.Name) { LocalPosition = centre, LocalScale = size }.With(
            new Collider
            {
                Shape = shape,
                IsTrigger = true,
                IsFixed = true,
            },
            area
        );
}
