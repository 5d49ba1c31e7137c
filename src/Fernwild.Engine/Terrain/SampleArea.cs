namespace Fernwild.Engine.Terrain;

/// <summary>A rectangle of height samples. Columns run along x and rows along z.</summary>
public readonly record struct SampleArea(int Column, int Row, int Columns, int Rows);
