using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Raylib_cs;

namespace Fernwild.Hosting;

/// <summary>Passes the keyboard and mouse on to the game, losing no tap or click however slow a frame is.</summary>
internal sealed class WindowInput(GameWindow window)
{
    private const uint TouchUpEvent = 14;
    private const uint TouchDownEvent = 15;

    private static readonly Dictionary<KeyboardKey, Key> Keys = MapKeys();

    private static readonly (MouseButton Button, Key Key)[] Buttons =
    [
        (MouseButton.Left, Key.MouseLeft),
        (MouseButton.Right, Key.MouseRight),
        (MouseButton.Middle, Key.MouseMiddle),
    ];

    private readonly HashSet<Key> held = [];
    private Vector2 pointer;

    public void Pump()
    {
        var wasClicked = PollAndWatchForClick();
        if (Raylib.WindowShouldClose())
            Launch.Current.WantsToQuit = true;

        // The order within a frame is lost. Letters usually come before the click that confirms them, such as a name
        // and then its button, so they go first.
        while (Raylib.GetCharPressed() is not 0 and var character)
            Controls.SendText(char.ConvertFromUtf32(character));
        if (window.Pointer != pointer)
            Controls.SendPointer(pointer = window.Pointer);
        if (wasClicked)
            Set(Key.MouseLeft, down: true);
        foreach (var (button, key) in Buttons)
            Set(key, Raylib.IsMouseButtonDown(button));
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            Controls.SendWheel(notches);

        while (Raylib.GetKeyPressed() is not 0 and var pressed)
        {
            if (!Keys.TryGetValue((KeyboardKey)pressed, out var key))
                continue;
            Set(key, down: false);
            Set(key, down: true);
        }
        foreach (var (source, key) in Keys)
        {
            if (!Raylib.IsKeyDown(source))
                Set(key, down: false);
        }
    }

    /// <summary>
    /// The library queues key presses but keeps only a button's last state, so it would miss a click within one frame.
    /// It does copy every change of the left button to its first touch, though: a touch put down before polling and
    /// found lifted afterwards betrays the click.
    /// </summary>
    private bool PollAndWatchForClick()
    {
        Raylib.PlayAutomationEvent(new() { Type = TouchDownEvent });
        var isWatching = !held.Contains(Key.MouseLeft) && Raylib.IsMouseButtonDown(MouseButton.Left);
        Raylib.PollInputEvents();
        var wasClicked = isWatching && !Raylib.IsMouseButtonDown(MouseButton.Left);
        Raylib.PlayAutomationEvent(new() { Type = TouchUpEvent });
        return wasClicked;
    }

    private void Set(Key key, bool down)
    {
        if (down ? held.Add(key) : held.Remove(key))
            Controls.SendKey(key, down);
    }

    /// <summary>Keys go by their place on the keyboard, so WASD sits under the left hand in every layout.</summary>
    private static Dictionary<KeyboardKey, Key> MapKeys()
    {
        Dictionary<KeyboardKey, Key> keys = new() { [KeyboardKey.KpEnter] = Key.Enter };
        foreach (var key in Enum.GetValues<Key>())
        {
            if (key is >= Key.Digit0 and <= Key.Digit9)
                keys[KeyboardKey.Zero + (key - Key.Digit0)] = key;
            else if (Enum.TryParse(key.ToString(), out KeyboardKey namesake))
                keys[namesake] = key;
        }
        return keys;
    }
}
