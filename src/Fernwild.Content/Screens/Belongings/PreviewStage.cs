/*
 * Places the shared PlayerPreview in a softly lit well, for the windows that show the player
 * beside their figures.
 */
using Fernwild.Content.Animals.Showing;
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Widgets;

namespace Fernwild.Content.Screens.Belongings;

/// <summary>A lit well in which the live picture of the player stands.</summary>
internal static class PreviewStage
{
    /// <summary>
    /// Taken off on both sides, so a stage of 240 by 228 gives the picture 228 by 216.
    /// </summary>
    private const float Inset = 6;

    public static Widget AddTo(Widget parent, PlayerPreview preview, float width, float height)
    {
        var well = parent.AddWell("Stage").Sized(width, height);
        well.AddImage("Light", Surfaces.Glow).Tinted(Colour.Hex(0x7FBF8A, 0.38f)).Stretch();
        preview.AddPlace(well, width - 2 * Inset, height - 2 * Inset);
        return well;
    }
}
