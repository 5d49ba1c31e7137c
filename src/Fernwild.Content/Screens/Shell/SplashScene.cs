/*
 * Builds the splash scene: Define wraps Build in a delegate, so nothing is made until the engine
 * asks for the scene's roots. Build then yields them in turn, first a canvas that holds glow, logo
 * and spinner and carries UISplash with the edition's title, then an ad overlay if ads are
 * enabled.
 */
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Content.Screens.Shell.Ads;
using Fernwild.Content.Screens.Shell.Art;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Ads;
using Fernwild.Game.Screens.Fitting;
using Fernwild.Services.Publishing;

namespace Fernwild.Content.Screens.Shell;

/// <summary>The title over the painted valley, while the real one grows.</summary>
internal static class SplashScene
{
    public static SceneDefinition Define(Edition edition) => new() { Build = () => Build(edition) };

    private static IEnumerable<Node> Build(Edition edition)
    {
        var canvas = Backdrop.NewCanvas();
        var halo = canvas
            .AddImage("Halo", Surfaces.Glow)
            .Tinted(Colour.Hex(0xFFF3C9, 0.4f))
            .At(Anchor.Centre, 0, 110)
            .Sized(1000, 520);
        halo.Node.Add(
            new BGAdjust
            {
                width = 1280,
                height = 720,
                IsSetBg = true,
                BgTrans = halo,
                StartScale = Vector2.One,
            }
        );
        canvas.AddImage("Title", TitleArt.Logo).At(Anchor.Centre, 0, 185).Sized(600, 300);
        canvas.AddSpinner("Spinner").CentredAt(Anchor.Bottom, 0, 64);
        yield return canvas.Node.With(new UISplash { ProductTitle = edition.ProductTitle });

        // Read while the roots are being enumerated, not when Define is called, so the publisher
        // settings have to be in place by then. With ads off the scene has the canvas as its
        // single root and no MobileAdsManager.
        if (PublisherSettings.Current.Ads.Enabled)
            yield return AdOverlay.Build(edition).With(new MobileAdsManager());
    }
}
