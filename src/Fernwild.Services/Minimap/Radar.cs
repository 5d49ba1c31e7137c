using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Terrain;
using Fernwild.Engine.Widgets;

namespace Fernwild.Services.Minimap;

/// <summary>A round map of what lies about its subject, turned so that the camera looks up it.</summary>
public sealed class Radar : Component, IAfterAnimation
{
    private const float RimInset = 9;

    private readonly List<Picture> blips = [];

    public required Node Subject { get; init; }

    /// <summary>A square, as wide as the radar, that shows a <see cref="MapPicture"/>.</summary>
    public required Picture Ground { get; init; }

    /// <summary>Holds the markers' pictures.</summary>
    public required Widget Blips { get; init; }
    public required Sprite Dot { get; init; }

    /// <summary>Turns to where the subject faces.</summary>
    public required Widget Arrow { get; init; }

    /// <summary>Rides on the rim.</summary>
    public required Widget North { get; init; }

    /// <summary>World units from the middle to the rim.</summary>
    public float Range { get; init; } = 200;

    /// <summary>After the camera.</summary>
    public override int Order => 300;

    public void AfterAnimation()
    {
        if (Landscape.Instance?.Heights is not { } field || Camera.Main is not { } camera)
            return;

        var (centre, heading) = (Subject.Position.XZ(), camera.Node.Forward.Yaw());
        var (corner, size) = (centre - field.Origin.XZ(), field.Size.XZ());
        Ground.TextureArea = Rect.Between((corner - new Vector2(Range)) / size, (corner + new Vector2(Range)) / size);
        Ground.Angle = heading;
        Arrow.Angle = heading - Subject.Forward.Yaw();

        var radius = Ground.Extent.X / 2;
        var turn = Matrix3x2.CreateRotation(heading * Scalar.ToRadians);
        North.Position = Vector2.Transform(new(0, radius), turn);

        var shown = 0;
        var markers = Stage.All<MapMarker>();
        for (var i = 0; i < markers.Count; i++)
        {
            var marker = markers[i];
            var place = Vector2.Transform(marker.Node.Position.XZ() - centre, turn) * (radius / Range);
            var beyond = place.Length() - (radius - RimInset);
            if (beyond > RimInset / 2 && !marker.IsGoal)
                continue;

            var blip = Blip(shown++);
            (blip.Sprite, blip.Colour, blip.Size) = (marker.Icon ?? Dot, marker.Colour, new(marker.Size));
            blip.Position = marker.IsGoal && beyond > 0 ? place * (1 - beyond / place.Length()) : place;
            blip.Opacity = marker.IsGoal ? 1 : 1 - Scalar.Progress(-RimInset, RimInset / 2, beyond);
        }
        for (var i = shown; i < blips.Count; i++)
            blips[i].Opacity = 0;
    }

    private Picture Blip(int index)
    {
        if (index == blips.Count)
            blips.Add(Blips.Add("Blip", new Picture()));
        return blips[index];
    }
}
