/*
 * Levels the body, then pushes it up or down and, as a separate push, along one of its own axes;
 * both pushes go through Fly, so the player's ceiling holds for them too.
 */
using Fernwild.Engine.Maths;
using Fernwild.Game.Creatures;
using Fernwild.Game.Species.Media;

namespace Fernwild.Game.Species.Actions;

/// <summary>Hangs level in the air, rising or sinking by "Pitch" and drifting by "Move".</summary>
public sealed record Hover(float Force) : WingAction
{
    public override void Run(SpeciesCreature creature)
    {
        creature.roll = Scalar.Lerp(creature.roll, 0, creature.Ang_T);
        creature.EasePitch(0);
        // A negative wanted pitch means a climb, so the sign is turned: with a Force of 100, -0.5
        // pushes up by 50 and 0.5 pushes down by 50.
        Fly(creature, Vectors.Up, creature.WantedPitch() * -Force);

        var drift = creature.anm[AnimatorParameters.Move] switch
        {
            Pace.Walk or Pace.Run or Pace.Jump => creature.Node.Forward,
            Pace.Back => -creature.Node.Forward,
            Pace.TurnRight => creature.Node.Right,
            Pace.TurnLeft => -creature.Node.Right,
            _ => Vector3.Zero,
        };
        if (drift != Vector3.Zero)
            Fly(creature, drift, Force);
    }
}
