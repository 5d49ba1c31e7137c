namespace Fernwild.Graphics.Gpu;

/// <summary>The attribute locations that all vertex shaders share.</summary>
internal enum VertexSlot
{
    Position,
    Normal,
    Colour,
    Uv,
    Bones,
    Weights,
    Zones,
    FirstOfInstance = 8,
}
