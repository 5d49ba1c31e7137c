using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Graphics.Gpu;
using Fernwild.Graphics.Ground;

namespace Fernwild.Graphics;

/// <summary>One drawing of the scene: from where, of what, and how well.</summary>
internal readonly record struct Pass
{
    public required PassKind Kind { get; init; }
    public required Matrix4x4 View { get; init; }
    public required Matrix4x4 Projection { get; init; }
    public required Frustum Frustum { get; init; }

    /// <summary>Where distances are measured from: the viewer, even when the pass looks from the sun.</summary>
    public required Vector3 Eye { get; init; }

    public required int LayerMask { get; init; }
    public required Atmosphere Atmosphere { get; init; }
    public required DetailLevel Detail { get; init; }
    public ShaderFeatures Features { get; init; }

    /// <summary>The water that the camera has dipped into.</summary>
    public WaterView? Submerging { get; init; }

    /// <summary>Where the distances of plants are measured from: a little short of the camera's subject.</summary>
    public required Vector3 Focus { get; init; }

    /// <summary>Trees and rocks nearer to the eye than this dissolve.</summary>
    public float ClearDistance { get; init; }

    /// <summary>Beyond this nothing can be made out, so nothing is drawn.</summary>
    public float Reach { get; init; }

    /// <summary>How far from the eye shadows fall; 0 in a pass without them.</summary>
    public float ShadowDistance { get; init; }

    /// <summary>Where trees shade the ground, in a pass that shows any.</summary>
    public TreeShade? Shade { get; init; }

    public bool IsUnderwater => Has(ShaderFeatures.Underwater);

    /// <summary>The features for something no nearer than this: beyond the shadows, it need not look them up.</summary>
    public ShaderFeatures FeaturesAt(float distance) =>
        distance < ShadowDistance ? Features : Features & ~(ShaderFeatures.Shadows | ShaderFeatures.SoftShadows);

    public bool Has(ShaderFeatures feature) => (Features & feature) != 0;

    public bool Shows(Component component) => Layers.Includes(LayerMask, component.Node.Layer);
}
