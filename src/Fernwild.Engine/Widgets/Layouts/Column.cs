/*
 * Stacks children downwards in a space where y grows upwards, and gives the height left over to
 * those with a Grow above zero or, when there are none, uses it to shift the whole stack.
 */
namespace Fernwild.Engine.Widgets.Layouts;

/// <summary>Places children from top to bottom. One that stretches in width fills the column's.</summary>
public sealed class Column : Layout
{
    internal override float WidthOf(Widget owner)
    {
        float width = 0;
        foreach (var child in new LaidOut(owner))
            width = MathF.Max(width, child.WidthIn(0));
        return width + 2 * Padding.X;
    }

    internal override float HeightOf(Widget owner, float width)
    {
        float height = 2 * Padding.Y + GapsBetween(CountIn(owner));
        foreach (var child in new LaidOut(owner))
            height += child.Grow > 0 ? 0 : child.HeightIn(0, child.WidthIn(width - 2 * Padding.X));
        return height;
    }

    internal override void Arrange(Widget owner, long pass)
    {
        float spare = owner.Extent.Y - HeightOf(owner, owner.Extent.X);
        float share = ShareOut(owner, spare);
        float innerWidth = owner.Extent.X - 2 * Padding.X;
        var align = Align.Point();
        // Align.Y sets how much of the spare height stays above the stack: with 40 spare and 0.5,
        // it starts 20 below the padding. When children share the spare height, nothing is left to
        // shift by.
        float top = owner.Extent.Y - Padding.Y - (share > 0 ? 0 : spare * (1 - align.Y));
        foreach (var child in new LaidOut(owner))
        {
            float width = child.WidthIn(innerWidth);
            float height = child.Grow > 0 ? child.Grow * share : child.HeightIn(0, width);
            child.Place(owner, new(Padding.X + (innerWidth - width) * align.X, top - height), new(width, height), pass);
            top -= height + Spacing;
        }
    }
}
