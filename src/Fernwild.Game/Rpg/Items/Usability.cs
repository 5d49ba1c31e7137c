namespace Fernwild.Game.Rpg.Items;

public enum Usability : byte
{
    Usable,
    Cooldown,
    Empty,
    Never,
}
