using Fernwild.Content.Animals.Showing;
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Content.Screens.Catalogue;

/// <summary>
/// Takes the portraits of a page while it shows: one in a frame, and only of models that are ready, so that opening the
/// catalogue never holds up the game. Each fades in, and is kept until the size of the window changes.
/// </summary>
internal sealed class PortraitSitting(IReadOnlyList<Portrait> portraits) : Component, IFrameUpdate
{
    private const float FadeSeconds = 0.15f;

    private readonly float[] takenAtScale = new float[portraits.Count];
    private Portrait? sitter;

    public void FrameUpdate()
    {
        if (sitter is { IsDrawn: true })
        {
            sitter.Enabled = false;
            sitter = null;
        }
        for (var i = 0; i < portraits.Count; i++)
        {
            var portrait = portraits[i];
            if (sitter is null && takenAtScale[i] != Canvas.PixelsPerUnit && ModelWarmUp.IsReady(portrait.Species))
            {
                (sitter, takenAtScale[i]) = (portrait, Canvas.PixelsPerUnit);
                portrait.Enabled = true;
            }
            var picture = portrait.Node.Require<Picture>();
            picture.Opacity = portrait.IsDrawn ? Scalar.Approach(picture.Opacity, 1, Clock.Step / FadeSeconds) : 0;
        }
    }
}
