using Fernwild.Engine.Maths;
using Fernwild.Game.Creatures;

namespace Fernwild.Game.Species.Media;

/// <summary>The forces with which a wild swimmer answers each value of "Move".</summary>
public sealed record Thrust(float Back, float Ahead, float Turning, float Fast)
{
    /// <summary>The way that it pushes to turn left on the spot, in the frame of its head.</summary>
    public Vector3 TurningAxis { get; init; } = Vectors.Right;

    /// <summary>
    /// Pushes a wild swimmer, the other way round if it swims reversed. The player's twin has the stick instead.
    /// </summary>
    public void Apply(SpeciesCreature creature)
    {
        if (creature.Form != SpeciesForm.Wild)
            return;
        var (direction, force) = creature.anm[AnimatorParameters.Move] switch
        {
            Pace.Stop => (Vector3.Zero, 0),
            Pace.Back => (-creature.Ahead, Back),
            Pace.Walk => (creature.Ahead, Ahead),
            Pace.TurnLeft => (creature.Head.Rotation.Turn(TurningAxis), Turning),
            Pace.TurnRight => (-creature.Head.Rotation.Turn(TurningAxis), Turning),
            _ => (creature.Ahead, Fast),
        };
        creature.Move(creature.OnInvert ? -direction : direction, force);
    }
}
