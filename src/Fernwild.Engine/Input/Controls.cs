using Fernwild.Engine.Core;

namespace Fernwild.Engine.Input;

/// <summary>
/// The keyboard and mouse as the present tick sees them. The host sends events as they come; each tick takes them in
/// order, but never so many that a press would go unseen or happen at the wrong place.
/// </summary>
public static class Controls
{
    /// <summary>In pixels from the bottom left corner of the window, y up.</summary>
    public static Vector2 Pointer => Current.Pointer;

    public static Vector2 PointerDelta => Current.Pointer - Current.LastPointer;

    /// <summary>Notches turned in this tick; away from the player is positive.</summary>
    public static float Wheel => Current.Wheel;

    /// <summary>The characters typed in this tick.</summary>
    public static string Typed => Current.Typed;

    private static Devices Current => Launch.State<Devices>();

    public static bool IsHeld(Key key) => (Current.Held & Bit(key)) != 0;

    public static bool WentDown(Key key) => (Current.Changed & Current.Held & Bit(key)) != 0;

    public static bool WentUp(Key key) => (Current.Changed & ~Current.Held & Bit(key)) != 0;

    public static void SendKey(Key key, bool down) => Current.Events.Enqueue(new() { Key = key, Down = down });

    public static void SendPointer(Vector2 position) => Current.Events.Enqueue(new() { Pointer = position });

    public static void SendWheel(float notches) => Current.Events.Enqueue(new() { Wheel = notches });

    public static void SendText(string text) => Current.Events.Enqueue(new() { Text = text });

    internal static void Latch()
    {
        var devices = Current;
        (devices.Changed, devices.Wheel, devices.Typed, devices.LastPointer) = (0, 0, "", devices.Pointer);
        while (devices.Events.TryPeek(out var next) && devices.Take(next))
            devices.Events.Dequeue();
    }

    private static ulong Bit(Key key) => 1UL << (int)key;

    private readonly record struct Event(Key? Key, bool Down, Vector2? Pointer, float Wheel, string? Text);

    private sealed class Devices
    {
        public readonly Queue<Event> Events = [];
        public ulong Held;
        public ulong Changed;
        public Vector2 Pointer;
        public Vector2 LastPointer;
        public float Wheel;
        public string Typed = "";

        /// <summary>Applies an event, unless it has to wait for the next tick.</summary>
        public bool Take(Event next)
        {
            if ((Changed & Bit(Key.MouseLeft)) != 0)
                return false;
            if (next.Key is { } key && next.Down != ((Held & Bit(key)) != 0))
            {
                if ((Changed & Bit(key)) != 0)
                    return false;
                Held ^= Bit(key);
                Changed |= Bit(key);
            }
            Pointer = next.Pointer ?? Pointer;
            Wheel += next.Wheel;
            Typed += next.Text;
            return true;
        }
    }
}
