namespace Fernwild.Game.Rpg.Colouring;

/// <summary>The parts of a hide that the player can colour, in the order of the skin panel's swatches.</summary>
public enum SkinZone
{
    Belly,
    Body1,
    Body2,
    Detail,
}
