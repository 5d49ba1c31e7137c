using Fernwild.Game.Rpg;

namespace Fernwild.Game.Species.Control;

/// <summary>Steers an animal on foot, and offers it a drink whenever it stands in water.</summary>
public sealed class LandControl(SpeciesCreature creature, LandControlRules rules) : ControlLayer(creature, rules)
{
    protected override void MoveFixedUpdate(Vector2 stick)
    {
        if (IsBlocked || stick == Vector2.Zero)
        {
            Halt();
            return;
        }

        var speed = Player.Required.Speed;
        Drive(stick, Creature.Node.Forward, Creature.IsOnGround ? speed : speed / rules.AirborneDivisor);
    }

    protected override void UpdateRotate(Vector2 stick)
    {
        OfferDrink();
        base.UpdateRotate(stick);
    }
}
