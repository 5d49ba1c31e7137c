using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets.Pointing;
using Fernwild.Game.Shell.Sound;

namespace Fernwild.Game.Screens.Skins;

/// <summary>
/// Reports where the pointer is, from a press on its widget until the release. It does not wait for a drag to begin,
/// because a colour is tuned by smaller moves than that takes.
/// </summary>
public sealed class ColorPickClick : Component, IPressTarget, IFrameUpdate
{
    private bool isPressed;

    public required Action<ColorPickClick> Click { get; init; }

    /// <summary>In screen pixels.</summary>
    public Vector2 ClickPoint { get; private set; }

    public void PressBegan(Vector2 screenPoint)
    {
        AudioManager.Instance?.PlaySound("ClickButton");
        isPressed = true;
        Report(screenPoint);
    }

    public void PressEnded()
    {
        // The last move of a quick flick comes in the same tick as the release.
        FrameUpdate();
        isPressed = false;
    }

    public void FrameUpdate()
    {
        if (isPressed && Controls.Pointer != ClickPoint)
            Report(Controls.Pointer);
    }

    protected override void OnDisable() => isPressed = false;

    private void Report(Vector2 screenPoint)
    {
        ClickPoint = screenPoint;
        Click(this);
    }
}
