using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets.Pointing;

namespace Fernwild.Services.Touch;

/// <summary>The stick and the action buttons as this tick sees them, from the screen and the keyboard together.</summary>
public sealed class TouchControls : ITickSystem
{
    private const int ButtonCount = (int)ActionButton.Action10 + 1;

    private int heldOnScreen;
    private int held;

    public TouchControls() => Stage.AddSystem(this);

    public static TouchControls Current => Launch.State<TouchControls>();

    public SystemSlot Slot => SystemSlot.Input;

    /// <summary>While this is off the stick is centred and no button is held.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>Each axis from -1 to 1; y is forward.</summary>
    public Vector2 Stick { get; private set; }

    /// <summary>Where the pointer holds the on-screen stick. Off centre, it overrules the keys.</summary>
    public Vector2 ScreenStick { get; set; }

    /// <summary>Whether keys may steer the player now. Keys that are not buttons should ask too.</summary>
    public bool HearsKeys => IsEnabled && !WidgetInput.Current.IsTyping;

    public bool IsHeld(ActionButton button) => (held & Bit(button)) != 0;

    public void HoldOnScreen(ActionButton button, bool isHeld) =>
        heldOnScreen = isHeld ? heldOnScreen | Bit(button) : heldOnScreen & ~Bit(button);

    public void Tick()
    {
        (held, Stick) = IsEnabled ? (heldOnScreen, ScreenStick) : default;
        if (!HearsKeys)
            return;

        if (Stick == Vector2.Zero)
            Stick = KeyBindings.Stick();
        for (var button = ActionButton.Action1; (int)button < ButtonCount; button++)
        {
            if (Controls.IsHeld(KeyBindings.KeyOf(button)))
                held |= Bit(button);
        }
    }

    private static int Bit(ActionButton button) => 1 << (int)button;
}
