namespace Fernwild.Game.Creatures.Body.Feet;

/// <summary>The angles by which one leg departs from its animation.</summary>
/// <param name="Bend">How far the leg is drawn up; never positive.</param>
/// <param name="Tilt">The foot's tilt from heel to toe.</param>
/// <param name="Cant">The foot's tilt from side to side.</param>
/// <param name="Add">How far bending the knee swung the foot, which the hip makes up for.</param>
/// <param name="Side">Whether the foot is behind the hip or ahead of it, from -1 to 1.</param>
internal readonly record struct LegAngles(float Bend, float Tilt, float Cant, float Add, float Side);
