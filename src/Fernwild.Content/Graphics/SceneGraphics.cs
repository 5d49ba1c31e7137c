using Fernwild.Engine.Maths;
using Fernwild.Engine.Particles;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures.Waters;
using Fernwild.Game.Shell;

namespace Fernwild.Content.Graphics;

/// <summary>Fits out the main camera of a scene that shows the world.</summary>
public static class SceneGraphics
{
    private static readonly ParticleSettings Motes = new()
    {
        Burst = 60,
        Rate = 45,
        Lifetime = new Spread(2.5f, 4),
        Volume = new Vector3(20, 12, 20),
        Place = BirthPlace.Box,
        Cone = 180,
        Speed = new Spread(0.1f, 0.5f),
        Size = new Spread(0.06f, 0.18f),
        Colour = Colour.Hex(0xD8F4F0, 0.55f),
        FadeIn = 0.25f,
    };

    /// <summary>Adds the image effects, the <see cref="QualitySet"/> that switches them, and the drift seen under water.</summary>
    public static Node WithGraphics(this Node camera)
    {
        var overlay = camera.AddChild(UnderwaterView.OverlayName, Vectors.Forward * Motes.Volume.Z);
        overlay.Active = false;
        overlay.Add(new ParticleEmitter(Motes));
        return camera.With(
            new QualitySet
            {
                BloomSet = camera.Add(new ImageEffect(ImageEffectKind.Bloom)),
                AntiSet = camera.Add(new ImageEffect(ImageEffectKind.AntiAliasing)),
                ColorSet = camera.Add(new ImageEffect(ImageEffectKind.ColourCurves)),
            }
        );
    }
}
