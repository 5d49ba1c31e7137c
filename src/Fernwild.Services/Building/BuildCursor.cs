using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Terrain;
using Fernwild.Engine.Widgets.Pointing;

namespace Fernwild.Services.Building;

/// <summary>What the player points at: a line of sight, and the ground where it ends.</summary>
internal readonly record struct BuildCursor(Ray Sight, Vector3 Ground)
{
    private const float Reach = 320;

    /// <summary>A piece can be picked from a little way outside its circle.</summary>
    private const float Slack = 1;

    /// <summary>
    /// Under the pointer. While that is on the interface it is the middle of the view instead, so that the buttons act
    /// on something that the player can see and steer.
    /// </summary>
    public static BuildCursor Aim(Camera camera, HeightField ground)
    {
        var sight = camera.RayThrough(WidgetInput.Current.IsPointerOverWidget ? Display.Size / 2 : Controls.Pointer);
        var end = ground.Raycast(sight.Origin, sight.Direction, Reach, out var hit) ? hit.Point : sight.At(Reach);
        return new(sight, ground.PointAt(end.X, end.Z));
    }

    /// <summary>The piece on whose ground the cursor rests, or else the nearest one that the line of sight crosses.</summary>
    public Piece? Pick(IReadOnlyList<Piece> pieces)
    {
        var (picked, nearest) = (default(Piece), Vector3.Distance(Sight.Origin, Ground));
        for (int i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            float gap = (piece.Node.Position - Ground).Flat().Length() - piece.Definition.Radius - Slack;
            float distance = gap < 0 ? gap : DistanceTo(piece.Model.Bounds);
            if (distance < nearest)
                (picked, nearest) = (piece, distance);
        }
        return picked;
    }

    private float DistanceTo(Bounds box)
    {
        var (a, b) = ((box.Min - Sight.Origin) / Sight.Direction, (box.Max - Sight.Origin) / Sight.Direction);
        var (near, far) = (Vector3.Min(a, b), Vector3.Max(a, b));
        float enters = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        float leaves = MathF.Min(far.X, MathF.Min(far.Y, far.Z));
        return enters >= 0 && enters <= leaves ? enters : float.PositiveInfinity;
    }
}
