using System.Runtime.CompilerServices;
using Fernwild.Engine.Maths;

namespace Fernwild.Engine.Rendering;

/// <summary>The space that a camera sees.</summary>
public readonly struct Frustum
{
    private readonly Sides sides;

    /// <param name="m">From the world to clip space, for row vectors, with depth from -1 to 1.</param>
    /// <param name="openTowardViewer">Leaves out the near side, for shadows that fall in from behind it.</param>
    public Frustum(Matrix4x4 m, bool openTowardViewer = false)
    {
        Vector4 x = new(m.M11, m.M21, m.M31, m.M41);
        Vector4 y = new(m.M12, m.M22, m.M32, m.M42);
        Vector4 z = new(m.M13, m.M23, m.M33, m.M43);
        Vector4 w = new(m.M14, m.M24, m.M34, m.M44);
        ReadOnlySpan<Vector4> planes = [w + x, w - x, w + y, w - y, w - z, openTowardViewer ? w - z : w + z];
        for (var i = 0; i < planes.Length; i++)
            sides[i] = Plane.Normalize(new Plane(planes[i]));
    }

    public bool Touches(Vector3 centre, float radius)
    {
        foreach (var side in sides)
        {
            if (Plane.DotCoordinate(side, centre) < -radius)
                return false;
        }
        return true;
    }

    public bool Touches(Bounds box)
    {
        foreach (var side in sides)
        {
            if (Plane.DotCoordinate(side, box.Centre) < -Vector3.Dot(Vector3.Abs(side.Normal), box.HalfSize))
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    private struct Sides
    {
        private Plane first;
    }
}
