using Fernwild.Game.Creatures;
using Fernwild.Game.Species.Actions;
using Fernwild.Game.Species.Control;

namespace Fernwild.Game.Species.Media;

/// <summary>
/// How water, ground and air act on a swimmer. Only with its centre under water does it swim; at the surface it counts
/// as airborne, and its weight pulls it back under.
/// </summary>
/// <param name="Thrust">How the wild animal swims.</param>
/// <param name="AirDrag">How strongly the air holds it back in a leap.</param>
public record SeaMedium(Thrust Thrust, float AirDrag) : StepAction
{
    /// <summary>Whether it can draw into its shell, where it neither swims nor steers.</summary>
    public bool Hides { get; init; }

    public override void Run(SpeciesCreature creature)
    {
        if (creature.IsInWater)
        {
            creature.SetDrag(Drags.Water);
            if (creature.Health > 0 && !(Hides && (creature.IsInState("ToHide") || creature.IsInState("ToHide-"))))
                Swim(creature);
        }
        else if (creature.IsOnGround)
        {
            creature.SetDrag(Drags.Ground);
            creature.anm[AnimatorParameters.OnGround] = true;
            creature.ApplyYPos();
        }
        else
            Fall(creature);
    }

    protected virtual void Swim(SpeciesCreature creature)
    {
        creature.anm[AnimatorParameters.OnGround] = false;
        creature.EasePitch(creature.OnInvert ? -creature.WantedPitch() : creature.WantedPitch());
        Thrust.Apply(creature);
        creature.IsOnLevitation = true;
    }

    private void Fall(SpeciesCreature creature)
    {
        // A sprinter keeps the attitude with which it broke the surface.
        if (creature.Health > 0 && creature.Control is not SprintControl { Sprint: true })
        {
            creature.Move(Vector3.Zero, 0);
            creature.EasePitch(creature.WantedPitch());
        }
        creature.OnJump = true;
        creature.SetDrag(AirDrag);
        creature.ApplyGravity(1);
    }
}
