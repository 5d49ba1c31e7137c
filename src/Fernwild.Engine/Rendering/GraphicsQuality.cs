using Fernwild.Engine.Core;

namespace Fernwild.Engine.Rendering;

/// <summary>What the renderer may spend, for the whole launch.</summary>
public sealed class GraphicsQuality
{
    public static GraphicsQuality Current => Launch.State<GraphicsQuality>();

    public bool Shadows { get; set; } = true;

    /// <summary>How far past the camera's subject the sun casts shadows.</summary>
    public float ShadowDistance { get; set; } = 80;

    /// <summary>From 0 to 3: how far plants and fine meshes reach, and how rich the ground is.</summary>
    public int Detail { get; set; } = 2;
}
