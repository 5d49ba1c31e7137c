namespace Fernwild.Engine.Scenes;

/// <summary>A pause in a <see cref="Routine"/>.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait NextTick => default;

    public static Wait Seconds(float seconds) => new(seconds);
}
