/*
 * Sorts the indices of scattered instances into a grid on the ground plane, once, in the
 * constructor. A counting sort puts the indices of each cell side by side in one array, with a
 * second array marking where each cell begins. FindNear picks the occupied cells around a point,
 * and their numbers then lead to the boxes and indices. Nothing follows later changes to the
 * instances.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;

namespace Fernwild.Graphics.Painters;

/// <summary>The instances of a scatter view sorted into square cells, so that most can be passed over at a glance.</summary>
internal sealed class ScatterCells
{
    private const float CellSize = 48;

    private readonly int[] order;
    /// <summary>
    /// One longer than the number of cells, so that the end of the last cell can be read like any
    /// other.
    /// </summary>
    private readonly int[] starts;
    private readonly Bounds[] boxes;
    private readonly Vector2 origin;
    private readonly int columns;
    private readonly int rows;

    public ScatterCells(ScatterInstance[] instances)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var instance in instances)
        {
            (min, max) = (Vector2.Min(min, instance.Position.XZ()), Vector2.Max(max, instance.Position.XZ()));
            LargestScale = MathF.Max(LargestScale, instance.Scale);
        }
        // Without instances, min still holds its huge starting value. The extent then clamps to
        // zero, which leaves one empty cell.
        origin = instances.Length == 0 ? default : min;
        var extent = Vector2.Max(max - min, default) / CellSize;
        (columns, rows) = ((int)extent.X + 1, (int)extent.Y + 1);

        starts = new int[columns * rows + 1];
        // Counts go one place up, so that the running sum below turns them into starts: counts of
        // 2, 0 and 3 become 0, 2, 2, 5.
        foreach (var instance in instances)
            starts[CellOf(instance.Position) + 1]++;
        for (var cell = 1; cell < starts.Length; cell++)
            starts[cell] += starts[cell - 1];

        order = new int[instances.Length];
        boxes = new Bounds[columns * rows];
        // A copy serves as the write positions, because starts itself must stay as it is.
        var next = starts.ToArray();
        for (var i = 0; i < instances.Length; i++)
        {
            var at = instances[i].Position;
            var cell = CellOf(at);
            // The first instance in a cell begins a fresh box; growing the default one would
            // stretch it to the world's origin.
            var box = next[cell] == starts[cell] ? new Bounds(at, default) : boxes[cell];
            boxes[cell] = Bounds.Between(Vector3.Min(box.Min, at), Vector3.Max(box.Max, at));
            order[next[cell]++] = i;
        }
    }

    public float LargestScale { get; }

    /// <summary>The box around the feet of a cell's instances.</summary>
    public Bounds BoxOf(int cell) => boxes[cell];

    public ReadOnlySpan<int> InstancesIn(int cell) => order.AsSpan(starts[cell], starts[cell + 1] - starts[cell]);

    /// <summary>Lists the cells with any instance within reach of a point, nearest first.</summary>
    public void FindNear(Vector3 point, float reach, List<(int Cell, float Distance)> found)
    {
        found.Clear();
        var (first, last) = (CellOf(point - new Vector3(reach)), CellOf(point + new Vector3(reach)));
        for (var row = first / columns; row <= last / columns; row++)
        for (var column = first % columns; column <= last % columns; column++)
        {
            var cell = row * columns + column;
            // Empty cells are skipped first, since their boxes were never set and mean nothing.
            if (starts[cell] != starts[cell + 1] && boxes[cell].DistanceTo(point) is var distance && distance < reach)
                found.Add((cell, distance));
        }
        found.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    private int CellOf(Vector3 point)
    {
        // Clamping lets FindNear ask about points outside the grid, which land in a border cell,
        // and makes the casts below round down.
        var cell = Vector2.Clamp((point.XZ() - origin) / CellSize, default, new(columns - 1, rows - 1));
        return (int)cell.Y * columns + (int)cell.X;
    }
}
