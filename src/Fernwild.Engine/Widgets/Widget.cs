using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets.Drawing;
using Fernwild.Engine.Widgets.Layouts;

namespace Fernwild.Engine.Widgets;

/// <summary>
/// A rectangle of the interface, placed within the widget above it. A node holds one at most. Lengths are design
/// units with y up; the node's own pose plays no part. Later siblings lie on top of earlier ones.
/// </summary>
public class Widget : Component
{
    // A widget that moves further than this in a tick has jumped, and is not drawn on the way.
    private const float LongestGlide = 160;

    private readonly List<Widget> children = [];
    private Matrix3x2 previousToCanvas;
    private long arrangedIn = long.MinValue;

    /// <summary>The lower-left of the area to which the widget is tied, in shares of its parent's size.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    /// <summary>The upper-right of that area. Where it differs from the lower-left, the widget stretches.</summary>
    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>The point of the widget that is placed, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The pivot's offset from its anchor, or from the place that the parent's layout gives it.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The size on top of what the anchors span.</summary>
    public Vector2 Size { get; set; } = new(100);
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees anticlockwise.</summary>
    public float Angle { get; set; }

    /// <summary>Fades the widget and everything under it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Lightens or darkens the widget and everything under it.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>Swells or shrinks the widget about its middle, to the eye only: the pointer finds it as before.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Arranges the children, in place of their anchors.</summary>
    public Layout? Layout { get; set; }

    /// <summary>Takes the width from the content: a label's text or the layout's children.</summary>
    public bool FitsWidth { get; set; }
    public bool FitsHeight { get; set; }

    /// <summary>In a row or column, this widget's share of the length left over.</summary>
    public float Grow { get; set; }

    /// <summary>Keeps to its anchors although its parent has a layout.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Children show, and take the pointer, only inside this widget.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Rounds the corners of the clipped area; half the size makes it a disc.</summary>
    public float ClipRadius { get; set; }

    /// <summary>Stops the pointer even without a handler on its node, as the face of a panel does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The pointer passes through the widget and everything under it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>The size that the last layout gave it. Local points run from (0, 0) to this.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>From local points to those of the canvas, whose origin is the screen's lower-left corner.</summary>
    public Matrix3x2 ToCanvas { get; private set; } = Matrix3x2.Identity;

    /// <summary>The showing widgets directly under this one, as of the last layout.</summary>
    public IReadOnlyList<Widget> Children => children;

    /// <summary>The widget's middle in screen pixels.</summary>
    public Vector2 ScreenCentre => ToScreen(Extent / 2);

    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, ToCanvas) * Canvas.PixelsPerUnit;

    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToCanvas, out var inverse)
            ? Vector2.Transform(screenPoint / Canvas.PixelsPerUnit, inverse)
            : new Vector2(float.MinValue);

    public bool Contains(Vector2 screenPoint)
    {
        var local = ToLocal(screenPoint);
        float radius = MathF.Min(ClipRadius, MathF.Min(Extent.X, Extent.Y) / 2);
        var beyond = Vector2.Abs(local - Extent / 2) - (Extent / 2 - new Vector2(radius));
        return Vector2.Max(beyond, Vector2.Zero).Length() <= radius;
    }

    /// <summary>Moves the widget so that its pivot is at a point of the screen, by its parent's last layout.</summary>
    public void MoveToScreen(Vector2 screenPoint)
    {
        if (Node.Parent?.GetAbove<Widget>() is { } parent)
            Position = parent.ToLocal(screenPoint) - AnchorPointIn(parent.Extent);
    }

    /// <summary>The width that it asks for within a parent of the given width.</summary>
    public float WidthIn(float parentWidth) =>
        FitsWidth ? ContentWidth() : (AnchorMax.X - AnchorMin.X) * parentWidth + Size.X;

    /// <summary>The height that it asks for, once its width is settled.</summary>
    public float HeightIn(float parentHeight, float width) =>
        FitsHeight ? ContentHeight(width) : (AnchorMax.Y - AnchorMin.Y) * parentHeight + Size.Y;

    /// <summary>Gives the widget a place in its parent's local space, then arranges what is under it.</summary>
    internal void Place(Widget? parent, Vector2 corner, Vector2 extent, long pass)
    {
        var pivot = Pivot * extent;
        var toCanvas = Matrix3x2.CreateTranslation(-pivot) * Matrix3x2.CreateScale(Scale);
        if (Angle != 0)
            toCanvas *= Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));
        toCanvas.Translation += corner + pivot + Position;
        if (parent is not null)
            toCanvas *= parent.ToCanvas;

        if (pass != arrangedIn)
        {
            bool glides =
                pass == arrangedIn + 1
                && extent == Extent
                && Vector2.Distance(toCanvas.Translation, ToCanvas.Translation) < LongestGlide;
            previousToCanvas = glides ? ToCanvas : toCanvas;
        }
        (arrangedIn, ToCanvas, Extent) = (pass, toCanvas, extent);

        Layout?.Arrange(this, pass);
        foreach (var child in children)
        {
            if (Layout is null || child.IgnoresLayout)
                child.PlaceByAnchors(this, pass);
        }
    }

    /// <summary>Notes which widgets are showing under this one, all the way down.</summary>
    public void GatherChildren()
    {
        children.Clear();
        Gather(Node);
    }

    internal Matrix3x2 ToCanvasAt(float tickBlend) => Matrix3x2.Lerp(previousToCanvas, ToCanvas, tickBlend);

    protected internal virtual void Draw(Painter painter) { }

    protected virtual float ContentWidth() => Layout?.WidthOf(this) ?? Size.X;

    protected virtual float ContentHeight(float width) => Layout?.HeightOf(this, width) ?? Size.Y;

    private Vector2 AnchorPointIn(Vector2 parentExtent) => (AnchorMin + (AnchorMax - AnchorMin) * Pivot) * parentExtent;

    private void PlaceByAnchors(Widget parent, long pass)
    {
        float width = WidthIn(parent.Extent.X);
        var extent = new Vector2(width, HeightIn(parent.Extent.Y, width));
        Place(parent, AnchorPointIn(parent.Extent) - Pivot * extent, extent, pass);
    }

    private void Gather(Node node)
    {
        foreach (var child in node.Children)
        {
            if (!child.Active)
                continue;
            var widget = WidgetOn(child);
            if (widget is null)
            {
                Gather(child);
            }
            else if (widget is not Canvas)
            {
                children.Add(widget);
                widget.GatherChildren();
            }
        }
    }

    // Node.Get<Widget> would be shared code with a slower test of the type, and this runs for every node of every
    // canvas on every tick.
    private static Widget? WidgetOn(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component is Widget widget)
                return widget;
        }
        return null;
    }
}
