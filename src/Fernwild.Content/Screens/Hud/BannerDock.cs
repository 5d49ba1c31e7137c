using Fernwild.Content.Interface;
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Content.Screens.Hud;

/// <summary>Keeps banners above the animal, and while a window is open shrinks them to the top edge, out of its way.</summary>
internal sealed class BannerDock(Widget banners) : Component, IFrameUpdate
{
    private const float UsualHeight = 106;
    private const float DockedScale = 0.66f;
    private const float DockedBelowTop = 112;
    private const float SlideSeconds = 0.15f;

    private float docked;

    public void FrameUpdate()
    {
        docked = Scalar.Approach(docked, Stage.All<PanelWindow>().Count > 0 ? 1 : 0, Clock.Step / SlideSeconds);
        banners.Position = new(0, float.Lerp(UsualHeight, Canvas.ScreenSize.Y / 2 - DockedBelowTop, docked));
        banners.Scale = new(float.Lerp(1, DockedScale, docked));
    }
}
