namespace Fernwild.Graphics;

/// <summary>What a scene is being drawn for.</summary>
internal enum PassKind
{
    Picture,
    Shadow,
    Mirror,
}
