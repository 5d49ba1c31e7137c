/*
 * Draws the two marks of build mode as unlit, see-through meshes that cast no shadows. The
 * cursor's ring has a radius of about one unit and is built once for all its views, while each
 * call for the boundary builds a new mesh from the plot and the heights of the ground. Both go
 * through Paint for their look.
 */
using Fernwild.Content.World.Plants;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Terrain;
using Fernwild.Services.Building;

namespace Fernwild.Content.Home.Building;

/// <summary>The lines that build mode draws on the ground.</summary>
internal static class GroundMarks
{
    private const int Dashes = 90;
    private const float DashWidth = 0.9f;
    private const float DashLift = 0.7f;

    private static readonly Mesh Ring = new MeshBuilder()
        .Surface(48, 4, closed: true, (around, inward) =>
        {
            // The four steps inward count the rows: alpha climbs from 0 at 1.14 to full at 1.1,
            // holds to 0.98, then falls to a faint fill at the centre.
            var (radius, alpha) = (int)(inward * 4) switch
            {
                0 => (1.14f, 0f),
                1 => (1.1f, 1f),
                2 => (0.98f, 1f),
                3 => (0.94f, 0.45f),
                _ => (0f, 0.2f),
            };
            return (Foliage.Heading(around * 360) * radius, Colour.White.WithAlpha(alpha));
        })
        .Build();

    /// <summary>The ring under the cursor, hidden until the builder wants it.</summary>
    public static MeshView Cursor()
    {
        var ring = Paint(Ring);
        ring.Enabled = false;
        return ring;
    }

    /// <summary>A dashed line round the plot, in world space.</summary>
    public static MeshView Boundary(Plot plot, HeightField ground)
    {
        var mesh = new MeshBuilder();
        for (int i = 0; i < Dashes; i++)
        {
            // A dash has 360 / 90 = 4 degrees to itself and fills 0.6 of them, so 2.4 are drawn
            // and 1.6 left as a gap. Each corner takes its own height from the ground, so dashes
            // tilt with a slope.
            Vector3 Corner(float along, float outward)
            {
                var spot = plot.Centre + Foliage.Heading((i + along) * 360 / Dashes).XZ() * (plot.Radius + outward);
                return ground.PointAt(spot.X, spot.Y) + Vectors.Up * DashLift;
            }
            mesh.Face(
                Colour.Hex(0xFFF6E0, 0.75f),
                Corner(0, 0),
                Corner(0, DashWidth),
                Corner(0.6f, DashWidth),
                Corner(0.6f, 0)
            );
        }
        return Paint(mesh.Build());
    }

    private static MeshView Paint(Mesh mesh) =>
        new()
        {
            Mesh = mesh,
            Material = new SurfaceMaterial
            {
                Blend = Blend.Alpha,
                Unlit = true,
                DoubleSided = true,
            },
            CastsShadows = false,
        };
}
