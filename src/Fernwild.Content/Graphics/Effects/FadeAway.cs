/*
 * Fades by writing to the material itself, so whatever else shares that material fades too;
 * WithShockWave therefore makes a new one for each bubble.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;

namespace Fernwild.Content.Graphics.Effects;

/// <summary>Thins a see-through material out, and then switches its node off.</summary>
internal sealed class FadeAway(SurfaceMaterial material, float seconds) : Component, IFrameUpdate
{
    private readonly Colour full = material.Colour;
    private float age;

    public void FrameUpdate()
    {
        age += Clock.Step;
        // Scales the starting opacity, not the current one: 0.6 is 0.3 at half time.
        material.Colour = full.WithAlpha(full.A * (1 - Scalar.SmoothStep(0, seconds, age)));
        Node.Active = age < seconds;
    }
}
