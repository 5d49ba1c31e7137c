/*
 * Assigns cells by child index and aligns the whole block of them, a short last row included,
 * within the owner.
 */
namespace Fernwild.Engine.Widgets.Layouts;

/// <summary>Places children in cells of one size, row by row from the top left.</summary>
public sealed class Grid : Layout
{
    public required Vector2 Cell { get; set; }

    /// <summary>Cells in a row; 0 for as many as fit.</summary>
    public int Columns { get; set; }

    internal override float WidthOf(Widget owner) =>
        Span(Columns > 0 ? Columns : CountIn(owner), Cell.X) + 2 * Padding.X;

    internal override float HeightOf(Widget owner, float width)
    {
        int columns = ColumnsIn(width);
        // Rounds up to whole rows: 7 children in 3 columns give (7 + 2) / 3 = 3.
        return Span((CountIn(owner) + columns - 1) / columns, Cell.Y) + 2 * Padding.Y;
    }

    internal override void Arrange(Widget owner, long pass)
    {
        int columns = ColumnsIn(owner.Extent.X);
        var used = new Vector2(Span(columns, Cell.X) + 2 * Padding.X, HeightOf(owner, owner.Extent.X));
        var corner = (owner.Extent - used) * Align.Point();
        var first = corner + new Vector2(Padding.X, used.Y - Padding.Y - Cell.Y);
        int index = 0;
        foreach (var child in new LaidOut(owner))
        {
            var steps = new Vector2(index % columns, -(index / columns));
            child.Place(owner, first + steps * (Cell + new Vector2(Spacing)), Cell, pass);
            index++;
        }
    }

    private float Span(int cells, float length) => cells * length + GapsBetween(cells);

    /// <summary>
    /// A row of n cells has n - 1 gaps, so one extra Spacing makes the division come out: 320 wide,
    /// cells of 100 and gaps of 10 give 330.01 / 110, or 3. At least 1, because callers divide by
    /// it.
    /// </summary>
    private int ColumnsIn(float width) =>
        Columns > 0 ? Columns : Math.Max(1, (int)((width - 2 * Padding.X + Spacing + 0.01f) / (Cell.X + Spacing)));
}
