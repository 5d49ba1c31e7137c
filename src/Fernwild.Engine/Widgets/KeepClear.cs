using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;

namespace Fernwild.Engine.Widgets;

/// <summary>
/// Marks a widget whose face has to stay readable, such as a card or a window: while it shows, the signs and notices
/// that float over the screen keep out of its rectangle. Rectangles are in design units from the screen's lower left.
/// </summary>
public sealed class KeepClear : Component
{
    /// <summary>What floats keeps this far from a rectangle.</summary>
    private const float Gap = 4;

    /// <summary>Keeps out of each showing widget directly under this one, and not out of this one as a whole.</summary>
    public bool ByParts { get; init; }

    /// <summary>Fills a list with the rectangles to keep out of, as of the last layout.</summary>
    public static void Gather(List<Rect> into)
    {
        into.Clear();
        var all = Stage.All<KeepClear>();
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i].Node.Get<Widget>() is not { } widget)
                continue;
            if (!all[i].ByParts)
                Add(into, widget);
            else
            {
                for (var part = 0; part < widget.Children.Count; part++)
                    Add(into, widget.Children[part]);
            }
        }
    }

    /// <summary>
    /// The centre nearest to <paramref name="wanted"/> for a box of <paramref name="size"/> that lies within
    /// <paramref name="room"/> and clear of every rectangle in <paramref name="taken"/>; none if there is no such place.
    /// </summary>
    public static Vector2? NearestClear(Vector2 wanted, Vector2 size, IReadOnlyList<Rect> taken, Rect room)
    {
        // The nearest place is either the wanted one or one that touches the edges of rectangles on both axes.
        var half = size / 2 + new Vector2(Gap);
        var (low, high) = (room.Min + size / 2, room.Max - size / 2);
        if (low.X > high.X || low.Y > high.Y)
            return null;
        Span<float> xs = stackalloc float[2 * taken.Count + 1];
        Span<float> ys = stackalloc float[2 * taken.Count + 1];
        (xs[0], ys[0]) = (Math.Clamp(wanted.X, low.X, high.X), Math.Clamp(wanted.Y, low.Y, high.Y));
        for (var i = 0; i < taken.Count; i++)
        {
            var (min, max) = (taken[i].Min - half, taken[i].Max + half);
            (xs[2 * i + 1], xs[2 * i + 2]) = (Math.Clamp(min.X, low.X, high.X), Math.Clamp(max.X, low.X, high.X));
            (ys[2 * i + 1], ys[2 * i + 2]) = (Math.Clamp(min.Y, low.Y, high.Y), Math.Clamp(max.Y, low.Y, high.Y));
        }

        Vector2? best = null;
        var bestDistance = float.MaxValue;
        foreach (var x in xs)
        {
            foreach (var y in ys)
            {
                var place = new Vector2(x, y);
                var distance = Vector2.DistanceSquared(place, wanted);
                if (distance < bestDistance && IsClear(place, size / 2, taken))
                    (best, bestDistance) = (place, distance);
            }
        }
        return best;
    }

    private static bool IsClear(Vector2 centre, Vector2 half, IReadOnlyList<Rect> taken)
    {
        // A box that only touches a rectangle's edge, as the candidates do, is clear of it.
        const float Touch = 0.01f;
        for (var i = 0; i < taken.Count; i++)
        {
            var (min, max) = (taken[i].Min - new Vector2(Gap - Touch), taken[i].Max + new Vector2(Gap - Touch));
            if (
                centre.X + half.X > min.X
                && centre.X - half.X < max.X
                && centre.Y + half.Y > min.Y
                && centre.Y - half.Y < max.Y
            )
                return false;
        }
        return true;
    }

    private static void Add(List<Rect> into, Widget widget)
    {
        if (widget.Extent.X <= 0 || widget.Extent.Y <= 0)
            return;
        var (a, b) = (
            Vector2.Transform(Vector2.Zero, widget.ToCanvas),
            Vector2.Transform(widget.Extent, widget.ToCanvas)
        );
        into.Add(Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b)));
    }
}
