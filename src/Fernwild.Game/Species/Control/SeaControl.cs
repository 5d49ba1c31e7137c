using Fernwild.Engine.Maths;
using Fernwild.Game.Rpg;

namespace Fernwild.Game.Species.Control;

/// <summary>Steers a swimmer: the stick pushes it the way that its body points, up and down included.</summary>
public class SeaControl(SpeciesCreature creature, SeaControlRules rules) : ControlLayer(creature, rules)
{
    protected override void MoveFixedUpdate(Vector2 stick)
    {
        if (IsBlocked || stick == Vector2.Zero)
        {
            Halt();
            return;
        }

        // Out of the water and off the ground, an animal that is still nose up would swim on into the sky.
        var mayRise = Creature.IsInWater || Creature.IsOnWater || (rules.Climbs && Creature.IsOnGround);
        var speed = Player.Required.Speed + (Creature.IsInWater ? 0 : rules.LandBoost);
        Drive(stick, mayRise ? Creature.Ahead : Creature.Ahead.Flat(), speed);
    }
}
