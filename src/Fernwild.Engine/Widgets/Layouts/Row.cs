/*
 * Lays children out along x, settling widths before heights because a child's height is asked for
 * at a given width.
 */
namespace Fernwild.Engine.Widgets.Layouts;

/// <summary>Places children from left to right. One that stretches in height fills the row's.</summary>
public sealed class Row : Layout
{
    internal override float WidthOf(Widget owner)
    {
        float width = 2 * Padding.X + GapsBetween(CountIn(owner));
        foreach (var child in new LaidOut(owner))
            width += child.Grow > 0 ? 0 : child.WidthIn(0);
        return width;
    }

    internal override float HeightOf(Widget owner, float width)
    {
        // The share comes first, as a growing child has to be measured at the width that Arrange
        // gives it in a row this wide.
        float share = SharePerGrow(owner, width);
        float height = 0;
        foreach (var child in new LaidOut(owner))
            height = MathF.Max(height, child.HeightIn(0, ChildWidth(child, share)));
        return height + 2 * Padding.Y;
    }

    internal override void Arrange(Widget owner, long pass)
    {
        float share = SharePerGrow(owner, owner.Extent.X);
        float innerHeight = owner.Extent.Y - 2 * Padding.Y;
        var align = Align.Point();
        float x = Padding.X + (share > 0 ? 0 : (owner.Extent.X - WidthOf(owner)) * align.X);
        foreach (var child in new LaidOut(owner))
        {
            float width = ChildWidth(child, share);
            float height = child.HeightIn(innerHeight, width);
            child.Place(owner, new(x, Padding.Y + (innerHeight - height) * align.Y), new(width, height), pass);
            x += width + Spacing;
        }
    }

    private static float ChildWidth(Widget child, float share) =>
        child.Grow > 0 ? child.Grow * share : child.WidthIn(0);

    /// <summary>
    /// WidthOf counts growing children as zero, so the difference is what they divide: 300 wide
    /// with 200 taken and Grow of 1 and 3 gives 25 a unit, hence widths of 25 and 75.
    /// </summary>
    private float SharePerGrow(Widget owner, float width) => ShareOut(owner, width - WidthOf(owner));
}
