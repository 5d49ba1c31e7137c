/*
 * Resizes each member picture from the screen size and its sprite's own size, keeping the sprite's
 * proportions. All members are sized once on creation, and TickType decides whether FrameUpdate
 * does it again.
 */
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Game.Screens.Fitting;

/// <summary>Sizes pictures so that they fill the screen, or fit in it, in their own proportions.</summary>
public sealed class SpriteAdapter : Component, IFrameUpdate
{
    /// <summary>
    /// The ratio at the last sizing, which FrameUpdate compares with the present one to notice a
    /// change.
    /// </summary>
    private float ScreenRatio;

    public enum EFillModel
    {
        ShowAll,
        Full,
        WithHeight,
        WithWidth,
    }

    public enum EUpdateType
    {
        UpdateOnAwake,
        UpdateOnViewportChanged,
        UpdateAlways,
    }

    public EUpdateType TickType { get; init; }
    public required IReadOnlyList<SpriteInfo> Members { get; init; }

    private static float ViewRatio => Canvas.ScreenSize.X / Canvas.ScreenSize.Y;

    public void FrameUpdate()
    {
        if (
            TickType == EUpdateType.UpdateAlways
            || (TickType == EUpdateType.UpdateOnViewportChanged && ScreenRatio != ViewRatio)
        )
            UpdateAll();
    }

    protected override void OnCreate() => UpdateAll();

    private static void AdaptSpriteRender(SpriteInfo member)
    {
        // A picture without a sprite keeps its size.
        if (member.Value.Sprite?.Size is not { } image)
            return;
        // For a 200 by 100 image on a 1600 by 900 screen this is false, as 1.78 is below 2. Full
        // then scales by height, 9 times, to 1800 by 900 and covers the screen; ShowAll scales by
        // width, 8 times, to 1600 by 800 and fits inside.
        var isViewWider = ViewRatio >= image.X / image.Y;
        var fitsHeight = member.Model switch
        {
            EFillModel.Full => !isViewWider,
            EFillModel.WithHeight => true,
            EFillModel.WithWidth => false,
            _ => isViewWider,
        };
        var scales = Canvas.ScreenSize / image;
        member.Value.Size = image * (fitsHeight ? scales.Y : scales.X);
    }

    private void UpdateAll()
    {
        for (var i = 0; i < Members.Count; i++)
            AdaptSpriteRender(Members[i]);
        ScreenRatio = ViewRatio;
    }

    public readonly record struct SpriteInfo(Picture Value, EFillModel Model);
}
