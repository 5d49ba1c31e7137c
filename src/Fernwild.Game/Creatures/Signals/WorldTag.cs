using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Game.Creatures.Signals;

/// <summary>Keeps the widget beside it over something in the world. It fades with distance, and behind a nearer tag.</summary>
public sealed class WorldTag : Component, IAfterAnimation
{
    /// <summary>The share of its range at which it begins to fade.</summary>
    private const float FadeFrom = 0.75f;
    private const float YieldSeconds = 0.25f;

    /// <summary>The least room between two tags, in design units, so that two names never read as one.</summary>
    private const float Gap = 8;

    /// <summary>Where it is on the screen, and how far ahead of the camera.</summary>
    private Vector3 seen;
    private float clearness;

    public required Node Subject { get; init; }

    /// <summary>How far above its subject it floats, in world units.</summary>
    public required float Height { get; init; }

    /// <summary>The farthest from the camera at which it shows.</summary>
    public float Range { get; init; } = 1000;

    /// <summary>After the camera.</summary>
    public override int Order => 300;

    private Widget Widget => field ??= Node.Require<Widget>();

    public void AfterAnimation()
    {
        if (Camera.Main is not { } camera)
            return;
        seen = camera.ToScreen(Subject.Position + Vectors.Up * Height);
        clearness = Scalar.Approach(clearness, IsCovered() ? 0 : 1, Clock.Step / YieldSeconds);
        Widget.Opacity = seen.Z > 0 ? clearness * (1 - Scalar.Progress(Range * FadeFrom, Range, seen.Z)) : 0;
        if (Widget.Opacity > 0)
            Widget.MoveToScreen(new(seen.X, seen.Y));
    }

    protected override void OnEnable() => Widget.Opacity = 0;

    private bool IsCovered()
    {
        var tags = Stage.All<WorldTag>();
        for (int i = 0; i < tags.Count; i++)
        {
            var (other, room) = (
                tags[i].seen,
                ((Widget.Extent + tags[i].Widget.Extent) / 2 + new Vector2(Gap)) * Canvas.PixelsPerUnit
            );
            bool overlaps = MathF.Abs(other.X - seen.X) < room.X && MathF.Abs(other.Y - seen.Y) < room.Y;
            if (overlaps && other.Z < seen.Z && tags[i].Widget.Opacity > 0)
                return true;
        }
        return false;
    }
}
