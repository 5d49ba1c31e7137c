using Fernwild.Engine.Rendering;

namespace Fernwild.Graphics;

/// <summary>What one step of <see cref="GraphicsQuality.Detail"/> buys. The defaults are those of the highest.</summary>
internal sealed record DetailLevel
{
    private static readonly DetailLevel[] Levels =
    [
        new()
        {
            PlantReach = 0.45f,
            Fineness = 0.3f,
            CoverReach = 0.45f,
            CoverShare = 0.4f,
            CoverFineness = 0.6f,
            GroundError = 0.028f,
            IsRich = false,
            ShadowMapSize = 1024,
            HasSoftShadows = false,
        },
        new()
        {
            PlantReach = 0.68f,
            Fineness = 0.47f,
            CoverReach = 0.7f,
            CoverShare = 0.65f,
            CoverFineness = 0.75f,
            GroundError = 0.012f,
            // Over this level's short shadow distance, a larger map makes shadows hardly crisper, and is slower to fill.
            ShadowMapSize = 768,
            HasSoftShadows = false,
        },
        new()
        {
            PlantReach = 0.9f,
            Fineness = 0.8f,
            CoverReach = 0.9f,
            CoverFineness = 0.9f,
            GroundError = 0.004f,
            ShadowMapSize = 2048,
        },
        new(),
    ];

    public static DetailLevel Current => Levels[Math.Clamp(GraphicsQuality.Current.Detail, 0, Levels.Length - 1)];

    /// <summary>For pictures small enough to afford the best whatever the quality.</summary>
    public static DetailLevel Finest => Levels[^1];

    /// <summary>For the water's small, rippled mirror image.</summary>
    public static DetailLevel Mirror { get; } = Levels[0] with { PlantReach = 0.8f, Fineness = 0.2f };

    /// <summary>Scales the draw distance of trees and rocks.</summary>
    public float PlantReach { get; private init; } = 1;

    /// <summary>Scales the distances at which trees, rocks and animals give way to coarser meshes.</summary>
    public float Fineness { get; private init; } = 1;

    /// <summary>As <see cref="PlantReach"/>, for ground cover.</summary>
    public float CoverReach { get; private init; } = 1;

    /// <summary>As <see cref="Fineness"/>, for ground cover.</summary>
    public float CoverFineness { get; private init; } = 1;

    /// <summary>The share of the ground cover that is drawn.</summary>
    public float CoverShare { get; private init; } = 1;

    /// <summary>How far the drawn ground may be off, as a share of its distance.</summary>
    public float GroundError { get; private init; } = 0.0025f;

    /// <summary>The ground, the sky and hides take their extra texture lookups.</summary>
    public bool IsRich { get; private init; } = true;

    public int ShadowMapSize { get; private init; } = 3072;
    public bool HasSoftShadows { get; private init; } = true;
}
