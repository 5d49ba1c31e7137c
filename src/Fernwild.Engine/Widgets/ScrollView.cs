using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets.Pointing;

namespace Fernwild.Engine.Widgets;

/// <summary>Slides a child that is larger than its clipping widget, by wheel, by dragging it or by its thumb.</summary>
public sealed class ScrollView : Component, IDragTarget, IWheelTarget, IAfterAnimation
{
    private const float UnitsPerNotch = 80;
    private const float CatchUpPerTick = 0.35f;
    private const float ShortestThumb = 0.12f;

    // A drag that is let go runs on for this many ticks' worth of its last speed.
    private const float FlingTicks = 6;

    private float shown;
    private float dragSpeed;
    private (float Along, float Offset, bool OnThumb) grab;

    /// <summary>A child anchored at the top, or at the left when scrolling sideways.</summary>
    public required Widget Content { get; init; }

    /// <summary>A child that shows how far the view has scrolled; the view sets its anchors along the way.</summary>
    public Widget? Thumb { get; init; }

    public bool IsSideways { get; init; }

    /// <summary>How far from the start the view is heading, in design units.</summary>
    public float Offset { get; set; }

    private Widget View => field ??= Node.Require<Widget>();
    private float Range => MathF.Max(0, Length(Content) - Length(View));
    private float ThumbShare => MathF.Max(ShortestThumb, Length(View) / MathF.Max(1, Length(Content)));

    /// <summary>Scrolls just far enough for a widget of the content to be wholly in sight.</summary>
    public void Reveal(Widget widget)
    {
        var middle = shown + Along(widget.ScreenCentre);
        var half = MathF.Min(Length(widget), Length(View)) / 2;
        Offset = MathF.Min(MathF.Max(Offset, middle + half - Length(View)), middle - half);
    }

    public void WheelTurned(float notches) => Offset -= notches * UnitsPerNotch;

    public void DragBegan(Vector2 screenPoint) =>
        grab = (Along(screenPoint), shown, Range > 0 && Thumb?.Contains(screenPoint) == true);

    public void DragMoved(Vector2 screenPoint)
    {
        var moved = Along(screenPoint) - grab.Along;
        var rate = grab.OnThumb ? Range / MathF.Max(1, Length(View) * (1 - ThumbShare)) : -1;
        Offset = Math.Clamp(grab.Offset + moved * rate, 0, Range);
        dragSpeed = grab.OnThumb ? 0 : float.Lerp(dragSpeed, Offset - shown, 0.5f);
        shown = Offset;
    }

    public void DragEnded() => (Offset, dragSpeed) = (Offset + dragSpeed * FlingTicks, 0);

    public void AfterAnimation()
    {
        Offset = Math.Clamp(Offset, 0, Range);
        shown = MathF.Abs(Offset - shown) < 0.5f ? Offset : float.Lerp(shown, Offset, CatchUpPerTick);
        Content.Position = IsSideways ? Content.Position with { X = -shown } : Content.Position with { Y = shown };
        if (Thumb is null)
            return;
        Thumb.Opacity = Range > 0 ? 1 : 0;
        var start = Range > 0 ? shown / Range * (1 - ThumbShare) : 0;
        var end = start + ThumbShare;
        (Thumb.AnchorMin, Thumb.AnchorMax) = IsSideways
            ? (new Vector2(start, 0), new Vector2(end, 0))
            : (new Vector2(1, 1 - end), new Vector2(1, 1 - start));
    }

    private float Length(Widget widget) => IsSideways ? widget.Extent.X : widget.Extent.Y;

    private float Along(Vector2 screenPoint) =>
        IsSideways ? View.ToLocal(screenPoint).X : View.Extent.Y - View.ToLocal(screenPoint).Y;
}
