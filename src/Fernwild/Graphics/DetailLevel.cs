using Fernwild.Engine.Rendering;

namespace Fernwild.Graphics;

/// <summary>What one step of <see cref="GraphicsQuality.Detail"/> buys.</summary>
/// <param name="PlantReach">Scales the draw distance of trees and rocks.</param>
/// <param name="CoverReach">Scales the draw distance of ground cover.</param>
/// <param name="CoverShare">The share of the ground cover that is drawn.</param>
/// <param name="Fineness">Scales the distances at which meshes give way to coarser ones.</param>
/// <param name="GroundError">How far the drawn ground may be off, as a share of its distance.</param>
/// <param name="IsRich">The ground and the sky take their extra texture lookups.</param>
internal sealed record DetailLevel(
    float PlantReach,
    float CoverReach,
    float CoverShare,
    float Fineness,
    float GroundError,
    bool IsRich,
    int ShadowMapSize,
    bool HasSoftShadows
)
{
    private static readonly DetailLevel[] Levels =
    [
        new(0.5f, 0.45f, 0.5f, 0.35f, 0.012f, false, 1024, false),
        new(0.75f, 0.65f, 0.8f, 0.55f, 0.007f, true, 1024, false),
        new(0.9f, 0.85f, 1, 0.8f, 0.004f, true, 2048, true),
        new(1, 1, 1, 1, 0.0025f, true, 3072, true),
    ];

    public static DetailLevel Current => Levels[Math.Clamp(GraphicsQuality.Current.Detail, 0, Levels.Length - 1)];

    /// <summary>For pictures small enough to afford the best whatever the quality.</summary>
    public static DetailLevel Finest => Levels[^1];

    /// <summary>For the water's small, rippled mirror image.</summary>
    public static DetailLevel Mirror { get; } = Levels[0] with { PlantReach = 0.8f, Fineness = 0.2f };
}
