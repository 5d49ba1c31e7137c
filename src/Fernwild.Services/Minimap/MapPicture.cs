/*
 * Samples the landscape's height field and ground colours at each pixel of a square texture. Paint
 * works in two passes: ColourAt finds a pixel's colour from the land alone, then StampCrown blends
 * the trees over the finished ground, one after another. The picture spans the field exactly,
 * which Radar relies on when it turns world positions into shares of the texture.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Terrain;

namespace Fernwild.Services.Minimap;

/// <summary>Paints a landscape as a map: shaded relief, contours, trees, and water that deepens from a pale shoreline.</summary>
public static class MapPicture
{
    private const int Side = 1024;
    private const float ContourSpacing = 20;
    private const float DeepWater = 26;

    private static readonly Vector3 Light = Vector3.Normalize(new(-0.6f, 0.7f, 0.5f));
    private static readonly Colour Paper = Colour.Hex(0xe9e0b8);
    private static readonly Colour CrownLight = Colour.Hex(0x62a650);
    private static readonly Colour CrownShade = Colour.Hex(0x24572f);
    private static readonly Colour Surf = Colour.Hex(0xd9f3ee);
    private static readonly Colour Shallows = Colour.Hex(0x55b9c6);
    private static readonly Colour Depths = Colour.Hex(0x1f5f8f);

    /// <summary>The whole field, with u along x and v along z.</summary>
    /// <param name="trees">Where each tree stands and how far its crown reaches.</param>
    public static Texture Paint(Landscape land, IEnumerable<(Vector3 Place, float Reach)> trees)
    {
        var texture = new Texture(Side, Side, new byte[Side * Side * 4]);
        // Rows may run in any order, since each pixel reads only the land and writes only itself.
        // Crowns must wait for them all, because they mix with the colour beneath.
        Parallel.For(0, Side, y =>
        {
            for (var x = 0; x < Side; x++)
                texture[x, y] = ColourAt(land, new Vector2(x + 0.5f, y + 0.5f) / Side);
        });
        var (origin, size) = (land.Heights.Origin.XZ(), land.Heights.Size.XZ());
        foreach (var (place, reach) in trees)
            StampCrown(texture, (place.XZ() - origin) / size * Side, reach / size.X * Side);
        return texture;
    }

    /// <summary>A ball of leaves, lit from the same side as the hills.</summary>
    private static void StampCrown(Texture texture, Vector2 centre, float radius)
    {
        // One pixel wider than the crown, for its soft edge, and cut to the texture; a tree wholly
        // outside leaves the loops empty.
        var low = Vector2.Max(centre - new Vector2(radius + 1), Vector2.Zero);
        var high = Vector2.Min(centre + new Vector2(radius + 1), new(Side));
        for (var y = (int)low.Y; y < high.Y; y++)
        for (var x = (int)low.X; x < high.X; x++)
        {
            var offset = new Vector2(x + 0.5f, y + 0.5f) - centre;
            var leaves = Colour.Lerp(CrownShade, CrownLight, 0.5f + Vector2.Dot(offset / radius, Light.XZ()) * 0.7f);
            // Fades over one pixel: with radius 3, cover is full at distance 2.5, half at 3 and
            // none at 3.5.
            texture[x, y] = Colour.Lerp(texture[x, y], leaves, 0.9f * Scalar.Clamp01(radius + 0.5f - offset.Length()));
        }
    }

    private static Colour ColourAt(Landscape land, Vector2 share)
    {
        var field = land.Heights;
        var point = field.Origin.XZ() + share * field.Size.XZ();
        var height = field.HeightAt(point.X, point.Y);
        var normal = field.NormalAt(point.X, point.Y);

        // The height that one pixel spans here: lines drawn in these units are equally thin on any slope.
        var rise = MathF.Max(normal.XZ().Length() / normal.Y, 0.02f) * field.Size.X / Side;
        // Distance to the nearest multiple of the spacing, above or below: height 38 wraps 48 to
        // 8, less 10 is −2, so 2.
        var toContour = MathF.Abs(Scalar.Wrap(height + ContourSpacing / 2, ContourSpacing) - ContourSpacing / 2);
        var ink = 1 - 0.12f * (1 - Scalar.SmoothStep(0, rise, toContour));
        // Subtracting Light.Y leaves level ground at exactly 1, its own brightness.
        var relief = 1 + 0.75f * (Vector3.Dot(normal, Light) - Light.Y);
        var ground = Colour.Lerp(GroundColour(land, share), Paper, 0.22f) * (relief * ink);

        var depth = land.WaterLevel - height;
        // The last blend starts from nothing at this same depth, so no seam shows.
        if (depth < -rise)
            return ground;
        // The root deepens the colour quickly near the shore: depth 6.5, a quarter of DeepWater,
        // is already halfway. Clamping first keeps negative depths out of it.
        var water = Colour.Lerp(Shallows, Depths, MathF.Sqrt(Scalar.Clamp01(depth / DeepWater)));
        water = Colour.Lerp(Surf, water, Scalar.SmoothStep(0, rise * 2.5f, depth));
        return Colour.Lerp(ground, water, Scalar.SmoothStep(-rise, rise / 2, depth));
    }

    private static Colour GroundColour(Landscape land, Vector2 share)
    {
        // The share must stay below 1, as pixel centres do, so that the next column and row exist.
        var grid = share * (land.Heights.Resolution - 1);
        var (column, row) = ((int)grid.X, (int)grid.Y);
        Colour Across(int at) => Colour.Lerp(land.ColourAt(column, at), land.ColourAt(column + 1, at), grid.X - column);
        return Colour.Lerp(Across(row), Across(row + 1), grid.Y - row).WithAlpha(1);
    }
}
