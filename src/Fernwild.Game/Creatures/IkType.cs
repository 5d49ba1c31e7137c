namespace Fernwild.Game.Creatures;

/// <summary>A body plan, which decides how the ground is felt and how the feet are placed on it.</summary>
public enum IkType
{
    /// <summary>No feet to place.</summary>
    None,

    /// <summary>Four sprawling legs.</summary>
    Convex,
    Quad,

    /// <summary>Two legs, and wings that serve as fore legs.</summary>
    Flying,
    SmBiped,
    LgBiped,
}
