using Fernwild.Engine.Maths;
using static Fernwild.Game.Creatures.AnimatorParameters;

namespace Fernwild.Game.Creatures.Ai;

/// <summary>Keeps an animal that cannot walk in water deep enough to swim in, and gets it back there when it is stranded.</summary>
internal static class Shallows
{
    private const int Directions = 16;

    /// <summary>The water that it needs, in withers heights.</summary>
    private const float Draught = 3;

    private const float LeastDepth = 3.5f;
    private const float FarthestLook = 240;

    public static bool IsStranded(this Creature self) =>
        self is { CanSwim: true, CanWalk: false, IsOnGround: true, IsInWater: false };

    public static bool CanSwimAt(this Creature self, Vector3 point) =>
        self.main.T is not { } land
        || self.main.WaterAlt - land.Heights.HeightAt(point) > MathF.Max(LeastDepth, Draught * self.withersSize);

    /// <summary>Drops whatever it was after, and struggles toward the nearest deep water.</summary>
    public static void MakeForDeepWater(this Creature self)
    {
        self.ClearGoal();
        (self.anm[Move], self.anm[Idle], self.anm[Attack], self.anm[Pitch]) = (Pace.Walk, 0, false, 0);
        for (var distance = self.boxscale.Z + LeastDepth; distance < FarthestLook; distance *= 1.3f)
        {
            for (var direction = 0; direction < Directions; direction++)
            {
                var heading = direction * 360f / Directions;
                if (self.CanSwimAt(self.Position + Rotations.Euler(0, heading, 0).Turn(Vectors.Forward) * distance))
                {
                    self.anm[Turn] = heading;
                    return;
                }
            }
        }
    }
}
