using Fernwild.Engine.Input;

namespace Fernwild.Services.Touch;

/// <summary>The keyboard as a stick and buttons.</summary>
public static class KeyBindings
{
    /// <summary>The furthest sideways that the stick goes without counting as a run.</summary>
    private const float WalkingTurn = 0.59f;
    private const float WalkingPush = 0.45f;

    /// <summary>A stick pushed exactly sideways repeats the last push, so a turn always creeps forward.</summary>
    private const float TurningPush = 0.3f;

    private static readonly Key[] ButtonKeys =
    [
        Key.F,
        Key.Q,
        Key.C,
        Key.Space,
        Key.Z,
        Key.X,
        Key.V,
        Key.T,
        Key.G,
        Key.H,
    ];

    public static Key KeyOf(ActionButton button) => ButtonKeys[(int)button];

    /// <summary>The stick as WASD or the arrows hold it, with Shift to walk.</summary>
    public static Vector2 Stick()
    {
        var x = Held(Key.D, Key.Right) - Held(Key.A, Key.Left);
        var y = Held(Key.W, Key.Up) - Held(Key.S, Key.Down);
        var walks = Held(Key.LeftShift, Key.RightShift) > 0;
        return y switch
        {
            > 0 when walks => new(x * WalkingTurn, WalkingPush),
            > 0 => new(x, 1),
            < 0 => new(x * WalkingTurn, -1),
            _ => new(x * WalkingTurn, MathF.Abs(x) * TurningPush),
        };
    }

    private static float Held(Key key, Key twin) => Controls.IsHeld(key) || Controls.IsHeld(twin) ? 1 : 0;
}
