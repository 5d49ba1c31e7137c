using Fernwild.Engine.Core;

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

    private sealed class Surface
    {
        public Vector2 Size { get; set; } = new(1280, 720);
    }
}
