using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;

namespace Fernwild.Game.Creatures.Ai;

/// <summary>The questions that the AI keeps asking about a creature's surroundings.</summary>
internal static class Senses
{
    public static float DistanceTo(this Creature self, Creature other) =>
        Vector3.Distance(self.Position, other.Position);

    /// <summary>Whether the other is in an element that this one can enter.</summary>
    public static bool CanReach(this Creature self, Creature other) =>
        other.IsInWater ? self.CanSwim : self.CanWalk || !self.CanSwim;

    /// <summary>Whether it fights on its feet, and not swimming.</summary>
    public static bool FightsOnLand(this Creature self) => !self.CanSwim || (self.CanWalk && !self.IsInWater);

    public static bool IsTouchingTarget(this Creature self) => self.objCOL is not null && self.objCOL == self.objTGT;

    /// <summary>The first thing, other than the creature itself, between two points.</summary>
    public static bool Sees(
        this Creature self,
        Vector3 from,
        Vector3 to,
        out CastHit hit,
        int mask = Layers.Everything
    ) => PhysicsWorld.Current.CastLine(from, to, out hit, mask, ignore: self.Node);

    /// <summary>Whether nothing stands between it and a point, at the height of its withers.</summary>
    public static bool HasClearWayTo(this Creature self, Vector3 point) =>
        !self.Sees(self.Raised(self.Position), self.Raised(point), out _);

    /// <summary>The land or the water that is first met on the way down from a point.</summary>
    public static bool FindsSurface(this Creature self, Vector3 from, float depth, out CastHit hit)
    {
        int surfaces = self.main.walkableLayer | Layers.Mask(self.main.waterLayer);
        return PhysicsWorld.Current.CastRay(from, Vectors.Down, depth, out hit, surfaces, hitTriggers: true);
    }

    public static bool IsWater(this Creature self, in CastHit hit) => hit.Collider.Node.Layer == self.main.waterLayer;
}
