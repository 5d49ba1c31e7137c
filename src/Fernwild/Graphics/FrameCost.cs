namespace Fernwild.Graphics;

/// <summary>What the scene of a frame took, in all its passes.</summary>
public readonly record struct FrameCost(int DrawCalls, int Triangles);
