using Fernwild.Content.Interface;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Screens.Tweens;
using Fernwild.Game.Shell.Loading;

namespace Fernwild.Content.Screens.Shell;

/// <summary>The dark overlay behind which things change.</summary>
public static class Curtain
{
    private const int Level = 80;
    private const float FadeSeconds = 0.4f;

    /// <summary>A root for a scene, with its <see cref="UILoadAnimator"/>. The scene opens by fading in.</summary>
    public static Node Build()
    {
        var canvas = LayoutKit.NewCanvas("Curtain", Level);
        var cover = canvas.Add("Panel_Load", new Picture { Colour = Theme.Ink, BlocksPointer = true }).Stretch();
        var fader = cover.Node.Add(new Fader { Seconds = FadeSeconds });
        fader.Hide();
        return canvas.Node.With(new UILoadAnimator { Ani = fader });
    }
}
