namespace Fernwild.Game.Screens.Tweens;

/// <summary>Ways for a tween to get from 0 to 1 as its time does.</summary>
public static class Curves
{
    public static float Linear(float time) => time;

    /// <summary>Starts and ends slowly.</summary>
    public static float Smooth(float time) => time * time * (3 - 2 * time);

    /// <summary>Starts fast and comes gently to rest.</summary>
    public static float Settle(float time) => 1 - MathF.Pow(1 - time, 3);

    /// <summary>Swings a little past the end and comes back.</summary>
    public static float Spring(float time)
    {
        const float Overshoot = 1.7f;
        var left = time - 1;
        return 1 + left * left * ((Overshoot + 1) * left + Overshoot);
    }
}
