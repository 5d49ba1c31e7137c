using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Game.Creatures;
using Fernwild.Game.Species.Actions;

namespace Fernwild.Game.Species.Media;

/// <summary>How water, ground and air act on a flyer. It weighs nothing in the air until it is dead.</summary>
/// <param name="DeadGravity">How fast it falls then, as a share of the usual.</param>
public sealed record AirMedium(float DeadGravity = 1) : StepAction
{
    private const float FlightDrag = 1;
    private const float LevellingRate = 0.1f;

    // In sizes a second, and sizes a second squared.
    private const float CaughtBelow = 4;
    private const float SlidePush = 40;

    public override void Run(SpeciesCreature creature)
    {
        var isAlive = creature.Health > 0;
        var isAloft = !creature.IsInWater && !creature.IsOnGround;
        creature.SetDrag(isAloft && isAlive ? FlightDrag : Drags.Ground);
        if (creature.IsInWater)
        {
            creature.ApplyYPos();

            // The living struggle on, whatever they were asked to do.
            if (isAlive)
                creature.anm[AnimatorParameters.Move] = Pace.Walk;
        }
        else if (creature.IsOnGround)
        {
            creature.roll = Scalar.Lerp(creature.roll, 0, LevellingRate);
            creature.pitch = Scalar.Lerp(creature.pitch, 0, LevellingRate);
            creature.ApplyYPos();
        }
        else if (!isAlive)
            Plummet(creature);
        StopSinking(creature);
    }

    /// <summary>It has not died until it lands, so it slides off any back or rock that breaks its fall.</summary>
    private void Plummet(SpeciesCreature creature)
    {
        creature.ApplyGravity(DeadGravity);
        if (creature.body.Velocity.Y > -creature.size * CaughtBelow)
            creature.body.Push(creature.Node.Right.Flat() * (creature.size * SlidePush), PushMode.Acceleration);
    }

    /// <summary>Its legs are not solid, so its own wings in a low fight, or a heavy foot, would drive it into the ground.</summary>
    private static void StopSinking(SpeciesCreature creature)
    {
        var (position, velocity) = (creature.Node.Position, creature.body.Velocity);
        float give = creature.Health > 0 ? creature.size + creature.crouch : 0;
        if (creature.main.T?.Heights.HeightAt(position) - give is not { } lowest || position.Y >= lowest)
            return;
        creature.Node.Position = position.WithY(lowest);
        creature.body.Velocity = velocity.WithY(MathF.Max(velocity.Y, 0));
    }
}
