using Fernwild.Engine.Input;

namespace Fernwild.Engine.Widgets;

/// <summary>
/// The root of a tree of widgets. It covers the screen and is at least 1280 × 720 design units: wider on a wide
/// screen and taller on a tall one.
/// </summary>
public sealed class Canvas : Widget
{
    public static readonly Vector2 DesignSize = new(1280, 720);

    /// <summary>Canvases of a higher level lie on top.</summary>
    public int Level { get; init; }

    public static float PixelsPerUnit =>
        MathF.Max(0.01f, MathF.Min(Display.Size.X / DesignSize.X, Display.Size.Y / DesignSize.Y));

    /// <summary>The size of the screen in design units.</summary>
    public static Vector2 ScreenSize => Display.Size / PixelsPerUnit;

    protected override void OnEnable() => WidgetTree.Current.Add(this);

    protected override void OnDisable() => WidgetTree.Current.Remove(this);
}
