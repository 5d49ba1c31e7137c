using Fernwild.Engine.Maths;
using Fernwild.Game.Creatures;
using Fernwild.Game.Species.Actions;

namespace Fernwild.Game.Species.Media;

/// <summary>How water, ground and air act on a flyer. It weighs nothing in the air until it is dead.</summary>
/// <param name="DeadGravity">How fast it falls then, as a share of the usual.</param>
public sealed record AirMedium(float DeadGravity = 1) : StepAction
{
    private const float FlightDrag = 1;
    private const float LevellingRate = 0.1f;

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
            StopSinking(creature);
        }
        else if (!isAlive)
            creature.ApplyGravity(DeadGravity);
    }

    /// <summary>Wings that beat toward the ground are stronger than its support, and legs are not solid.</summary>
    private static void StopSinking(SpeciesCreature creature)
    {
        var (position, velocity) = (creature.Node.Position, creature.body.Velocity);
        float lowest = creature.posY - creature.size;
        if (position.Y >= lowest)
            return;
        creature.Node.Position = position.WithY(lowest);
        creature.body.Velocity = velocity.WithY(MathF.Max(velocity.Y, 0));
    }
}
