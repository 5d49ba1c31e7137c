using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;

namespace Fernwild.Engine.Input;

/// <summary>The surface that the game is shown on. With no window it is 1280 × 720.</summary>
public static class Display
{
    /// <summary>In pixels; the host keeps it up to date.</summary>
    public static Vector2 Size
    {
        get => Launch.State<Surface>().Size;
        set => Launch.State<Surface>().Size = Vector2.Max(value, Vector2.One);
    }

    /// <summary>The size that it had when the safe area was measured.</summary>
    public static Vector2 SizeAtStart => Launch.State<Surface>().SizeAtStart;

    /// <summary>The part that no notch or system bar covers, which in a window is all of it.</summary>
    public static Rect MeasureSafeArea() => Rect.Between(Vector2.Zero, Launch.State<Surface>().SizeAtStart = Size);

    private sealed class Surface
    {
        public Vector2 SizeAtStart { get; set; } = new(1280, 720);
        public Vector2 Size { get; set; } = new(1280, 720);
    }
}
