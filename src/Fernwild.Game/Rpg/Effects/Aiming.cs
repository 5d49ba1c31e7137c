using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;

namespace Fernwild.Game.Rpg.Effects;

/// <summary>
/// Whom a skill is aimed at. Nothing lets the player aim up or down, so a level shot from a tall animal's mouth would
/// pass over everything smaller: whatever stands in line ahead counts as its target.
/// </summary>
internal static class Aiming
{
    /// <summary>How far to either side of straight ahead an animal is still in line, in degrees.</summary>
    private const float Tolerance = 20;

    /// <summary>Degrees above the mouth's line. What passes overhead is out of the player's sight, and not meant.</summary>
    private const float HighestAim = 30;

    /// <summary>The nearest living wild animal that is in line with the mouth, however far below it.</summary>
    public static Creature? InLine(Creature caster, Node mount, float range)
    {
        Creature? nearest = null;
        foreach (var animal in caster.main.creaturesList)
        {
            if (animal is not { IsWild: true, Health: > 0 })
                continue;
            float distance = Vector3.Distance(animal.Centre, mount.Position);
            var way = (animal.Centre - caster.Position).Flat();
            float rise =
                Vectors.Angle(mount.Forward, Vectors.Up) - Vectors.Angle(animal.Centre - mount.Position, Vectors.Up);
            bool isOverhead = rise > HighestAim && !animal.IsOnGround;
            if (distance <= range && !isOverhead && Vectors.Angle(way, mount.Forward.Flat()) <= Tolerance)
                (nearest, range) = (animal, distance);
        }
        return nearest;
    }

    /// <summary>The way to throw something so that it meets a point on a moving animal.</summary>
    public static Vector3 Intercept(Vector3 from, float speed, Creature target, Vector3 point) =>
        (point + target.body.Velocity * (Vector3.Distance(from, point) / speed) - from).Unit();
}
