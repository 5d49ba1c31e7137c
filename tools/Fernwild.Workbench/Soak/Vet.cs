/*
 * Checks one creature for faults, with a counter for each condition that is wrong only if it
 * lasts. Examine stops at the first fault it finds, so the counters of the checks after it stand
 * still in that call.
 */
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Terrain;
using Fernwild.Game.Creatures;
using static System.FormattableString;

namespace Fernwild.Workbench.Soak;

/// <summary>Watches one animal for anything that should never happen to it, or never last.</summary>
internal sealed class Vet(Creature animal)
{
    private const int Second = Clock.TicksPerSecond;

    private int buried;
    private int falling;
    private int dying;
    private int beached;
    private int treading;
    private Vector3 trodden;

    /// <summary>Looks at the animal after a tick in which it was active.</summary>
    /// <returns>What is wrong, if anything is.</returns>
    public string? Examine()
    {
        var position = animal.Node.Position;
        // Comes first because comparisons with NaN are false, so the range checks below would let
        // it pass.
        if (!(position + animal.HeadPos).IsFinite() || !float.IsFinite(animal.Health) || !BonesAreFinite())
            return Describe("holds a NaN");
        if (
            Lasts(
                ref buried,
                animal.body.WorldCentreOfMass.Y < Landscape.Required.Heights.HeightAt(animal.body.WorldCentreOfMass),
                Second
            )
        )
            return Describe("is under the ground");
        if (
            Lasts(
                ref falling,
                !animal.CanFly && !animal.IsOnGround && !animal.IsOnWater && !animal.IsInWater,
                15 * Second
            )
        )
            return Describe("hangs in the air");
        if (
            Lasts(
                ref beached,
                animal is { CanSwim: true, CanWalk: false, IsOnGround: true, IsInWater: false, Health: > 0 },
                60 * Second
            )
        )
            return Describe("stays beached");
        if (MathF.Min(position.X, position.Z) < 0 || MathF.Max(position.X, position.Z) > ValleyMap.Side)
            return Describe("has left the map");
        // Either mismatch counts, no health but not dead or dead with health left, and has 20 s to
        // settle.
        if (Lasts(ref dying, animal.Health <= 0 != animal.IsDead, 20 * Second))
            return Describe("is stuck between life and death");
        if (animal is { Health: > 0, OnAnm: { State.Clip.Loops: false, NormalizedTime: > 20 } })
            return Describe("is stuck in a state");

        bool isTreading =
            animal.UseAI
            && animal.anm[AnimatorParameters.Move] is Pace.Walk or Pace.Run
            && Vector3.Distance(position, trodden) < 1;
        // The anchor stays put while the animal treads, so circling within a distance of 1 of it
        // goes on counting, and getting that far away starts the count again.
        if (!isTreading)
            trodden = position;
        return Lasts(ref treading, isTreading, 120 * Second) ? Describe("walks and gets nowhere") : null;
    }

    /// <summary>
    /// One call in which the condition fails sets the count back to 0. The limit itself is still
    /// allowed: with a limit of 3, the fourth call in a row is the first to return true.
    /// </summary>
    private static bool Lasts(ref int ticks, bool holds, int limit) => (ticks = holds ? ticks + 1 : 0) > limit;

    private bool BonesAreFinite()
    {
        if (animal.loop != 0)
            return true;
        // The squared length takes in all four components, so one that is not finite shows in the
        // single number.
        return animal.rend[0].Bones.All(bone => float.IsFinite(bone.LocalRotation.LengthSquared()));
    }

    private string Describe(string fault) =>
        Invariant(
            $"at {Clock.Time:0} s {(animal.IsPlayer ? "the player's" : "a wild")} {animal.CreatureName} {fault} ({animal.behavior}, {animal.OnAnm.Name}, at {animal.Node.Position:0})"
        );
}
