using Fernwild.Engine.Maths;
using Fernwild.Game.Creatures;

namespace Fernwild.Game.Species.Media;

/// <summary>
/// The sea as the shelled squid know it. They travel shell first, and turn about to bring their arms to bear whenever
/// they hunt, feed or fight.
/// </summary>
public sealed record JetMedium : SeaMedium
{
    public JetMedium(Thrust thrust, float airDrag)
        : base(thrust, airDrag) => Hides = true;

    public override void Run(SpeciesCreature creature)
    {
        if (creature.UseAI && creature.Health > 0)
        {
            var behavior = creature.behavior;
            creature.OnInvert =
                Behaviors.IsHunting(behavior) || Behaviors.IsFeeding(behavior) || behavior == Behaviors.Battle;
        }
        base.Run(creature);
        creature.anm[AnimatorParameters.OnGround] = creature.IsOnGround && !creature.IsInWater;
    }

    protected override void Swim(SpeciesCreature creature)
    {
        // On top of the turn that comes with every thrust, which makes them twice as nimble as other swimmers.
        if (creature.Form == SpeciesForm.Wild)
            creature.Node.Rotation = Rotations.Blend(creature.Node.Rotation, creature.normAng, creature.Ang_T);
        base.Swim(creature);
    }
}
