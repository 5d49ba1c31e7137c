using Fernwild.Engine.Input;

namespace Fernwild.Content.Interface;

/// <summary>The key that opens and closes each window. A window has the same key in every scene that offers it.</summary>
public static class WindowKeys
{
    public const Key Bag = Key.I;
    public const Key Skills = Key.K;
    public const Key Shop = Key.P;
    public const Key Quests = Key.J;
    public const Key Species = Key.L;
    public const Key Colours = Key.Y;
    public const Key Family = Key.U;
    public const Key Map = Key.M;
    public const Key Weather = Key.O;
    public const Key Time = Key.N;

    // Only the hub has these, and there nobody walks or reads a map.
    public const Key Stats = Key.S;
    public const Key Mail = Key.M;
}
