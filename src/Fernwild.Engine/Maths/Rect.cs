/*
 * Stores one corner and a size, and derives the opposite corner from them.
 */
namespace Fernwild.Engine.Maths;

/// <summary>A rectangle from its lowest corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Max => Min + Size;

    /// <summary>
    /// Expects ordered corners: x from 3 to 1 gives a width of -2.
    /// </summary>
    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
}
