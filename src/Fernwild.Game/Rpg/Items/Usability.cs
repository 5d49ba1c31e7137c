namespace Fernwild.Game.Rpg.Items;

/// <summary>Whether an item can be used now, and if not, why.</summary>
public enum Usability : byte
{
    Usable,
    Cooldown,
    Empty,
    Never,
}
