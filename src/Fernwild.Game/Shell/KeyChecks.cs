using Fernwild.Engine.Input;

namespace Fernwild.Game.Shell;

/// <summary>Whether any of several keys did something in this tick, such as the two shift keys that split a stack.</summary>
public static class KeyChecks
{
    public static bool AnyKeyUp(IReadOnlyList<Key> keys) => Any(keys, Controls.WentUp);

    public static bool AnyKeyDown(IReadOnlyList<Key> keys) => Any(keys, Controls.WentDown);

    public static bool AnyKeyPressed(IReadOnlyList<Key> keys) => Any(keys, Controls.IsHeld);

    private static bool Any(IReadOnlyList<Key> keys, Func<Key, bool> test)
    {
        for (var i = 0; i < keys.Count; i++)
        {
            if (test(keys[i]))
                return true;
        }
        return false;
    }
}
