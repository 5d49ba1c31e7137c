using Fernwild.Engine.Maths;
using Fernwild.Game.Creatures;
using Fernwild.Game.Species.Actions;

namespace Fernwild.Game.Species.Media;

/// <summary>How ground, water and air act on an animal that walks: it is held at the surface, or it falls.</summary>
/// <param name="AirGravity">How fast it falls, as a share of the usual.</param>
/// <param name="ReportsOnGround">Whether its graph is told when it has a footing, as a jumper's must be.</param>
public sealed record LandMedium(float AirGravity = 1, bool ReportsOnGround = false) : StepAction
{
    public override void Run(SpeciesCreature creature)
    {
        var isCarried = creature.IsOnGround || creature.IsInWater || creature.IsOnWater;
        if (isCarried)
        {
            creature.SetDrag(creature.IsOnGround ? Drags.Ground : Drags.Water);
            creature.ApplyYPos();
            creature.dir = creature.Node.Forward.Flat();
        }
        else
            creature.ApplyGravity(AirGravity);

        if (ReportsOnGround)
            creature.anm[AnimatorParameters.OnGround] = isCarried;
    }
}
