using Fernwild.Game.Creatures;
using Fernwild.Game.Species.States;

namespace Fernwild.Game.Species.Actions;

/// <summary>
/// Spits in the middle of a bite if the player has asked for it, and otherwise makes the bite's usual cry. A request
/// that comes while the last spit is still flying waits for a later bite.
/// </summary>
public sealed record Spit(StepAction Otherwise) : StepAction
{
    /// <summary>The name of the spit's row among the species' sounds.</summary>
    public const string Sound = "Spit";

    private static readonly Window JawsOpen = new(0.4f, 0.6f);

    public override void Run(SpeciesCreature creature)
    {
        if (
            creature.AttackParticle is { Particles.IsEmpty: true } venom
            && creature.anm[AnimatorParameters.Spit]
            && JawsOpen.Holds(creature.OnAnm.NormalizedTime)
        )
        {
            creature.anm[AnimatorParameters.Spit] = false;
            venom.Emit(venom.Settings.Capacity);
            creature.Voice.Play(creature.Rules.Sound(Sound, creature.Form));
        }
        else
            Otherwise.Run(creature);
    }

    public override StepAction Resolve(SpeciesRules rules, SpeciesForm form) =>
        new Spit(Otherwise.Resolve(rules, form) ?? new ActionGroup([]));
}
