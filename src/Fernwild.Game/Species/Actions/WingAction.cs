using Fernwild.Game.Species.Control;

namespace Fernwild.Game.Species.Actions;

/// <summary>An action by which wings move the body.</summary>
public abstract record WingAction : StepAction
{
    /// <summary>Pushes a wild flyer freely, and the player's only up to its ceiling.</summary>
    protected static void Fly(SpeciesCreature creature, Vector3 direction, float force)
    {
        if (creature.Control is AirControl control)
            control.MoveSpecial(direction, force);
        else
            creature.Move(direction, force);
    }
}
