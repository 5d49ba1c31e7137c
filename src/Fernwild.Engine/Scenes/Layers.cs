namespace Fernwild.Engine.Scenes;

/// <summary>The layers that cameras, casts and contacts tell apart. A mask has one bit for each.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Where a cast that must pass an object puts it for that one cast; such casts leave this layer out.</summary>
    public const int IgnoreRaycast = 2;

    public const int Water = 4;
    public const int Interface = 5;
    public const int Walk = 8;
    public const int Tree = 9;
    public const int Player = 10;

    /// <summary>Models that stand apart for portraits and viewers, unseen by the main camera.</summary>
    public const int Preview = 11;

    /// <summary>Triggers that wait for the player, and that nothing else sets off.</summary>
    public const int PlayerSensor = 12;

    /// <summary>What the player's animal reaches beyond its body: it meets the animals, and sets off no trigger.</summary>
    public const int PlayerReach = 13;

    public const int Everything = ~0;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    public static bool Includes(int mask, int layer) => (mask & 1 << layer) != 0;
}
