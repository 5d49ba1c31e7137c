using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Creatures.Signals;

namespace Fernwild.Content.Screens.Hud;

/// <summary>
/// Keeps banners above the animal, and where a window or card is in the way moves them, smaller, to the free place
/// nearest the top of the screen, so that they never hide the words of either.
/// </summary>
internal sealed class BannerDock(Widget banners) : Component, IFrameUpdate
{
    public const float Width = 600;
    public const float Height = 96;

    private const float UsualHeight = 106;
    private const float SlideSeconds = 0.15f;
    private const float TopMargin = 6;

    /// <summary>Docked sizes, from the one tried first.</summary>
    private static readonly float[] DockedScales = [0.66f, 0.58f, 0.5f];

    /// <summary>Where a banner takes room in its group, as it drifts up from where it pops up.</summary>
    private static readonly Vector2 Room = new(Width, Height + Banner.Rise);
    private const float RoomMiddle = Banner.StartHeight + Banner.Rise / 2;

    private readonly List<Rect> cards = [];

    public void FrameUpdate()
    {
        if (banners.Node.Children.Length == 0)
            return;
        var (position, scale) = Place();
        var share = MathF.Min(1, Clock.Step / SlideSeconds);
        banners.Position = Vector2.Lerp(banners.Position, position, share);
        banners.Scale = new(float.Lerp(banners.Scale.X, scale, share));
    }

    /// <summary>The group's offset from the middle of the screen, and its scale.</summary>
    private (Vector2, float) Place()
    {
        KeepClear.Gather(cards);
        var screen = new Rect(0, 0, Canvas.ScreenSize.X, Canvas.ScreenSize.Y);
        var middle = Canvas.ScreenSize / 2;
        // Over the animal only where it pops up counts: it drifts on into the sky, above the cards beside it.
        var usual = middle + new Vector2(0, UsualHeight + Banner.StartHeight);
        if (KeepClear.NearestClear(usual, new(Width, Height), cards, screen) == usual)
            return (new(0, UsualHeight), 1);

        foreach (var scale in DockedScales)
        {
            var size = Room * scale;
            var top = new Vector2(middle.X, screen.Height - TopMargin - size.Y / 2);
            if (KeepClear.NearestClear(top, size, cards, screen) is { } clear)
                return (clear - middle - new Vector2(0, RoomMiddle * scale), scale);
        }
        // Nowhere is free: the top edge hides least.
        var last = DockedScales[^1];
        return (new(0, middle.Y - TopMargin - (Room.Y / 2 + RoomMiddle) * last), last);
    }
}
