/*
 * Starting from the grass cell at its node, it walks a small block of cells, layer by layer, and
 * logs each cell once per layer, then again if that layer has any density there. Without a manager
 * or a terrain it does nothing.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using static System.FormattableString;

namespace Fernwild.Game.Shell.Debugging;

/// <summary>For development: logs, in every tick, which layers of grass grow beside its node.</summary>
public sealed class TestData : Component, IFrameUpdate
{
    private const int CellsBack = 2;
    private const int CellsAcross = 2;

    public void FrameUpdate()
    {
        if (Manager.Instance is not { T: { } terrain } manager)
            return;
        // From cell (10, 20) the block starts at (8, 18) and covers columns 8 and 9 and rows 18
        // and 19.
        var first = manager.GrassCellAt(terrain, Node.Position) - new Vector2(CellsBack);
        for (var z = 0; z < CellsAcross; z++)
        for (var x = 0; x < CellsAcross; x++)
        for (var layer = 0; layer < terrain.Details.LayerCount; layer++)
        {
            var (column, row) = (first.X + x, first.Y + z);
            Log.Info(Invariant($"X1 == {column} Y1 == {row}"));
            if (terrain.Details.Density(layer, (int)column, (int)row) > 0)
                Log.Info(Invariant($"X == {column} Y == {row}"));
        }
    }
}
