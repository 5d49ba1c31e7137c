namespace Fernwild.Content.Animals.Motions;

/// <summary>A side of the animal; as a number, its direction along x.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}
