namespace Fernwild.Engine.Widgets;

/// <summary>The nine reference points of a rectangle, row by row from the top.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns an anchor into a point of the unit square.</summary>
public static class AnchorPoints
{
    /// <summary>The point as shares of the width and height, from (0, 0) at the bottom left to (1, 1).</summary>
    public static Vector2 Point(this Anchor anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);
}
