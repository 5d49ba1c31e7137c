/*
 * Tries one random point a call and stores it in posTGT if the creature can go there. The point
 * comes from InAir, InWater or OnLand, as Propose decides. Failures add up in angleAdd, which
 * widens the next call's spread, so the caller has to keep calling until a point is found. A zero
 * posTGT means that there is no goal.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using static Fernwild.Game.Creatures.AnimatorParameters;

namespace Fernwild.Game.Creatures.Ai;

/// <summary>Picks a point to wander or flee to: one try a step, roughly ahead, and wider after each failure.</summary>
internal sealed class PathSearch(Creature self)
{
    private const float WanderSpread = 45;
    private const float FlightSpread = 15;
    private const float Widening = 5;
    private const float Ceiling = 150;
    private const float LowCeiling = 75;
    private const float LandingSight = 200;

    private float angleAdd;

    /// <param name="invert">Whether to flee, which is to go the way that the pursuer faces.</param>
    public void FindPath(bool invert)
    {
        var pursuer = invert ? self.objTGT : null;
        float spread = (pursuer is null ? WanderSpread : FlightSpread) + angleAdd;
        float heading = (pursuer ?? self.Node).Rotation.ToYaw() + Rng.Float(-spread, spread);
        var point = Propose(heading, isFleeing: pursuer is not null);

        // Tested before the point, so even a good one is dropped here. It takes 73 failures in a
        // row, as 73 * 5 = 365.
        if (angleAdd > 360)
        {
            (angleAdd, self.posTGT) = (0, Vector3.Zero);
        }
        else if (point is { } goal)
        {
            (angleAdd, self.posTGT) = (0, goal);
        }
        else
        {
            angleAdd += Widening;
            (self.anm[Move], self.anm[Idle]) = (Pace.Stop, 0);
            // A failed flight keeps its old point, since ExecuteBehavior does nothing while posTGT
            // is zero.
            if (!invert)
                self.posTGT = Vector3.Zero;
        }
    }

    private Vector3? Propose(float heading, bool isFleeing)
    {
        if (self.CanFly)
            return InAir(heading);
        if (self.CanSwim && (!self.CanWalk || self.IsInWater || self.IsOnWater))
            return InWater(heading, isFleeing);
        return self.CanWalk ? OnLand(heading) : null;
    }

    /// <summary>
    /// With a boxscale.Z of 1.5, a range of 4 to 10 gives a point 6 to 15 away.
    /// </summary>
    private Vector3 Ahead(float pitch, float heading, float fewestHalfLengths, float mostHalfLengths) =>
        self.Position
        + Rotations.Euler(pitch, heading, 0).Turn(Vectors.Forward)
            * (Rng.Float(fewestHalfLengths, mostHalfLengths) * self.boxscale.Z);

    private Vector3? InAir(float heading)
    {
        // A negative pitch points up: it takes off at any climb, comes down when too high, and
        // otherwise rises gently.
        bool isTooHigh = self.Position.Y > (self.LowAltitude ? LowCeiling : Ceiling);
        float pitch =
            self.IsOnGround ? Rng.Float(-90, 0)
            : isTooHigh ? Rng.Float(0, 45)
            : Rng.Float(-15, 0);
        var point = Ahead(pitch, heading, 10, 20);
        if (self.behavior != Behaviors.ToRepose)
            return self.HasClearWayTo(point) ? point : null;
        // Only a flyer seeking rest looks for a landing place. With no surface in sight it flies
        // on, and water fails the try.
        if (!self.FindsSurface(self.Raised(point), self.withersSize + LandingSight, out var below))
            return point;
        return self.IsWater(below) ? null : below.Point;
    }

    private Vector3? OnLand(float heading)
    {
        var point = Ahead(0, heading, 4, 10);
        // The limited depth turns down points beyond a steep drop.
        if (!self.HasClearWayTo(point) || !self.FindsSurface(self.Raised(point), 3 * self.withersSize, out var ground))
            return null;
        return self.CanSwim || !self.IsWater(ground) ? ground.Point : null;
    }

    private Vector3? InWater(float heading, bool isFleeing)
    {
        float pitch =
            self.IsInWater && !self.LowAltitude ? Rng.Float(-60, 60)
            : self.IsInWater && self.IsOnGround ? 0
            : Rng.Float(0, 45);
        var point = isFleeing ? Ahead(pitch, heading, 10, 20) : Ahead(pitch, heading, 4, 15);
        // Under water the point may not rise above the surface, and an animal that cannot walk
        // also needs depth enough to swim.
        if ((self.IsInWater && point.Y > self.waterY) || !(self.CanWalk || self.CanSwimAt(point)))
            return null;
        return self.HasClearWayTo(point) ? point : null;
    }
}
