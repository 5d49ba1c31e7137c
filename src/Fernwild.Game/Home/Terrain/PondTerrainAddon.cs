using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Terrain;
using Fernwild.Game.Creatures.Waters;
using Fernwild.Services.Building;

namespace Fernwild.Game.Home.Terrain;

/// <summary>
/// Digs a hole under a pond for as long as it stands, and lowers the pond's water, its first child, into it. The scene
/// begins with untouched ground, so each pond digs afresh on each visit.
/// </summary>
public sealed class PondTerrainAddon : Component
{
    public const float WaterHeight = -0.4f;

    /// <summary>Where this pond has dug, and how much it took from each sample there.</summary>
    private (SampleArea Area, float[,] Taken)? hole;

    public bool EditTerrain { get; init; } = true;

    /// <summary>In height samples.</summary>
    public int BrushSize { get; init; } = 5;

    /// <summary>The depth of the hole.</summary>
    public float BrushOpacity { get; init; } = 1;

    private Piece Piece => Node.Require<Piece>();
    private static HeightField? currentTerrain => Landscape.Instance?.Heights;

    protected override void OnEnable()
    {
        BuildEvents.Instance?.PieceInstantiated += OnPieceInstantiated;
        BuildEvents.Instance?.PieceDestroyed += OnPieceDestroyed;
    }

    protected override void OnDisable()
    {
        BuildEvents.Instance?.PieceInstantiated -= OnPieceInstantiated;
        BuildEvents.Instance?.PieceDestroyed -= OnPieceDestroyed;
    }

    /// <summary>A pond that is loaded is announced just as one that is placed.</summary>
    private void OnPieceInstantiated(Piece part)
    {
        if (part == Piece && EditTerrain && part.State == PieceState.Placed)
            SinkTerrain();
    }

    private void OnPieceDestroyed(Piece part)
    {
        if (part == Piece && part.State == PieceState.Remove)
            RiseTerrain();
    }

    private void SinkTerrain()
    {
        if (currentTerrain is not { } terrain)
            return;
        var water = Node.Children[0];
        water.LocalPosition = water.LocalPosition.WithY(WaterHeight);
        water.Require<WaterSurface>().ParticlesEffect = true;

        var index = HeightmapSamples.IndexOn(terrain, Node.Position);
        if (HeightmapSamples.Patch(terrain, index, BrushSize) is not { } area)
            return;
        var before = Read(terrain, area);
        TerrainBrushes.Sink(terrain, index, BrushOpacity, BrushSize, amass: false);
        hole = (area, Mix(before, Read(terrain, area), sign: -1));
    }

    /// <summary>Puts back what was taken, which leaves any other pond's digging as it is.</summary>
    private void RiseTerrain()
    {
        if (currentTerrain is not { } terrain || hole is not var (area, taken))
            return;
        HeightmapSamples.SetHeights(terrain, Mix(Read(terrain, area), taken, sign: 1), area.Column, area.Row);
        hole = null;
    }

    private static float[,] Read(HeightField terrain, SampleArea area) =>
        terrain.ReadBlock(area.Column, area.Row, area.Columns, area.Rows);

    private static float[,] Mix(float[,] block, float[,] other, int sign)
    {
        for (int row = 0; row < block.GetLength(0); row++)
        for (int column = 0; column < block.GetLength(1); column++)
            block[row, column] += sign * other[row, column];
        return block;
    }
}
