using Fernwild.Engine.Maths;
using Fernwild.Game.Species.Media;

namespace Fernwild.Game.Species.Actions;

/// <summary>Banks into turns, noses up or down as asked, and thrusts the way that the body is seen to point.</summary>
/// <param name="Force">The thrust in level flight. A full climb or dive adds half as much again.</param>
public sealed record Flight(float Force) : WingAction
{
    private const float BankPerDegreeOfSpine = -10;
    private const float SteepestClimb = -0.75f;

    public override void Run(SpeciesCreature creature)
    {
        var pitch = creature.WantedPitch();
        creature.roll = Scalar.Lerp(creature.roll, creature.spineX * BankPerDegreeOfSpine, creature.Ang_T);
        creature.EasePitch(Math.Clamp(pitch, SteepestClimb, 1));
        Fly(creature, creature.Ahead, Force * (1 + MathF.Abs(pitch) / 2));
    }
}
