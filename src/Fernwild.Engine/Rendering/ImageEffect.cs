using Fernwild.Engine.Scenes;

namespace Fernwild.Engine.Rendering;

/// <summary>While enabled, changes the picture of the camera on the same node.</summary>
public sealed class ImageEffect(ImageEffectKind kind) : Component
{
    public ImageEffectKind Kind { get; } = kind;

    public static bool IsOn(Camera camera, ImageEffectKind kind)
    {
        foreach (var component in camera.Node.Components)
        {
            if (component is ImageEffect { Enabled: true } effect && effect.Kind == kind)
                return true;
        }
        return false;
    }
}
