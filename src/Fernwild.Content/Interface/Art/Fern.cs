namespace Fernwild.Content.Interface.Art;

/// <summary>The game's emblem: a fern frond.</summary>
public static class Fern
{
    private const string Leaflet = "M0 0 C3 -2.6 12 -3.2 20 0 C12 2.2 4 2.6 0 0 Z";
    private const float LeafletLength = 20;

    /// <summary>Draws a frond from its foot. It sets out at a heading (0 is up, clockwise) and bends on by degrees.</summary>
    public static Pen Frond(
        this Pen pen,
        float x,
        float y,
        float length,
        float heading,
        float bend,
        Paint paint,
        int pairs = 11
    )
    {
        var point = new Vector2(x, y);
        var steps = pairs + 1;
        for (var i = 1; i <= steps; i++)
        {
            var along = (float)i / steps;
            var angle = heading + bend * along * along;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            // The leaflets crowd together towards the tip.
            var next = point + new Vector2(sin, -cos) * length / steps * (1.35f - 0.7f * along);
            var stem = FormattableString.Invariant($"M{point.X} {point.Y} L{next.X} {next.Y}");
            pen.Line(stem, length * 0.022f * (1.15f - along), paint.Bottom);
            point = next;

            var size = length * 0.3f * MathF.Sin(MathF.PI * (0.24f + 0.68f * along)) / LeafletLength;
            var spread = i == steps ? 0 : 72 - 28 * along;
            pen.Moved(point.X, point.Y, angle - 90 - spread, size, leaf => leaf.Shape(Leaflet, paint));
            pen.Moved(point.X, point.Y, angle - 90 + spread, size, leaf => leaf.Shape(Leaflet, paint));
        }
        return pen;
    }
}
