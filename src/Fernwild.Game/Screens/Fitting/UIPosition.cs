using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Shell;

namespace Fernwild.Game.Screens.Fitting;

/// <summary>Shifts a container clear of the part of the screen that lies outside the safe area.</summary>
public sealed class UIPosition : Component
{
    public enum UIType
    {
        Plain,
        Anchored,
    }

    public UIType CurrentUIType { get; init; }
    public float UIWidth { get; init; } = 1280;
    public float UIHeight { get; init; } = 720;
    public Vector2 Offset { get; init; }
    public Widget? PlainContainer { get; init; }
    public Widget? AnchoredContainer { get; init; }

    // The safe area is measured once, so it is set against the screen of that moment and not a resized window.
    private static float CutOutShare => MathF.Max(0, 1 - SaveStore.SafeArea.Width / Display.SizeAtStart.X);

    protected override void OnStart()
    {
        if (CurrentUIType == UIType.Anchored)
            PlaceAnchored();
        else
            PlacePlain();
    }

    private void PlacePlain()
    {
        var height = Display.Size.Y / Display.Size.X * UIWidth;
        PlainContainer?.Position = Offset + new Vector2(0, height * (0.5f - CutOutShare));
    }

    private void PlaceAnchored()
    {
        if (AnchoredContainer is not { } container)
            return;
        var inset = Display.Size.X / Display.Size.Y * UIHeight * CutOutShare;
        var x = container.AnchorMin.X switch
        {
            0 or 0.5f => Offset.X + inset,
            1 => Offset.X - inset,
            _ => 0,
        };
        var keepsOffset = (container.AnchorMin.Y, container.AnchorMax.Y) is (0, 0) or (0, 1) or (1, 1) or (0.5f, _);
        container.Position = new(x, keepsOffset ? Offset.Y : 0);
    }
}
