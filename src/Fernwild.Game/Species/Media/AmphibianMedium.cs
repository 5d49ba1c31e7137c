using Fernwild.Game.Creatures;
using Fernwild.Game.Species.Actions;

namespace Fernwild.Game.Species.Media;

/// <summary>
/// How water, ground and air act on an animal that swims when it is under water, and walks when it is not.
/// </summary>
public sealed record AmphibianMedium(Thrust Thrust) : StepAction
{
    public override void Run(SpeciesCreature creature)
    {
        creature.SetDrag(creature.IsInWater ? Drags.Water : Drags.Ground);
        if (creature.IsInWater)
            Swim(creature);
        else if (creature.IsOnGround)
        {
            creature.ApplyYPos();
            creature.anm[AnimatorParameters.OnGround] = true;
            creature.EasePitch(0);
        }
        else
            creature.ApplyGravity(1);
    }

    private void Swim(SpeciesCreature creature)
    {
        if (creature.Health > 0)
        {
            if (!creature.IsInState("SwimEat"))
                creature.EasePitch(creature.WantedPitch());
            Thrust.Apply(creature);
        }
        creature.anm[AnimatorParameters.OnGround] = false;
        creature.IsOnLevitation = true;
    }
}
