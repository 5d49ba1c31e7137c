/*
 * Defines the screens shown while another scene loads. Define captures the edition, the target
 * scene, the heading and the choice of ads, and its Build makes the sound node and the screen when
 * it is called. BuildScreen lays out the static parts, then hands the moving ones, which are the
 * bar, its caption, the runner and the tip, to a UILoading along with the name of the scene to
 * load. The layout itself advances nothing.
 */
using Fernwild.Content.Animals.Showing;
using Fernwild.Content.Interface;
using Fernwild.Content.Screens.Shell.Art;
using Fernwild.Content.Sound;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Shell.Loading;

namespace Fernwild.Content.Screens.Shell;

/// <summary>A loading screen: the edition's animal runs along the bar, under the painted valley.</summary>
internal static class LoadingScene
{
    private const float BarWidth = 760;
    private const float BarY = 84;

    private static readonly string[] Tips =
    [
        "Sliding screen to rotate camera",
        "Use props in time",
        "Hold Shift to walk instead of running",
        "Wade into the shallows to drink",
        "Eating and drinking heal your wounds",
        "Leave horns and spiked tails alone until you have grown",
        "Every species that you defeat joins your catalogue",
        "There is a present in the mail every day",
        "Somewhere in the wild, a partner is waiting for you",
    ];

    public static SceneDefinition Define(Edition edition, string target, string heading, bool showsAds) =>
        new() { Build = () => [SceneAudio.Build(), BuildScreen(edition, target, heading, showsAds)] };

    private static Node BuildScreen(Edition edition, string target, string heading, bool showsAds)
    {
        var canvas = Backdrop.NewCanvas();
        canvas.AddImage("Title", TitleArt.Logo).At(Anchor.Top, 0, -24).Sized(440, 220);
        canvas.AddOutlined(heading, 30).At(Anchor.Top, 0, -226);

        // Turned by 90 degrees to be seen from the side as it runs along the bar.
        var runner = new Portrait
        {
            Species = edition.Species,
            Heading = 90,
            IsGrounded = true,
            Runs = true,
        };
        // Starts at the bar's left end, -380 from the middle, and 24 above the bar's own position.
        var picture = Portrait.AddTo(canvas, runner, 260, 120).At(Anchor.Bottom, -BarWidth / 2, BarY + 24);
        var bar = canvas.AddBar("Bar", Theme.Accent, BarWidth, 32).At(Anchor.Bottom, 0, BarY);
        bar.Filling.Fill = 0;
        // StartPosX and LengthX repeat the bar's geometry, from -380 across 760 to 380, so a
        // change of BarWidth moves the runner's track with it. The tip starts as an empty text for
        // the same component to fill.
        return canvas.Node.With(
            new UILoading
            {
                SceneToLoad = target,
                ShowAds = showsAds,
                LoadingImage = bar.Filling,
                ProgressText = bar.Caption,
                DinoPos = picture,
                StartPosX = -BarWidth / 2,
                LengthX = BarWidth,
                PointString = Tips,
                PointsText = canvas.AddText("").Named("Tip").At(Anchor.Bottom, 0, 36),
            }
        );
    }
}
