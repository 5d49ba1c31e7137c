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
        var ahead = Ahead;
        Drive(stick, mayRise ? ahead : ahead.Flat(), speed);
    }

    /// <summary>
    /// Ahead as the player sees it. A squid that has turned about to bring its arms to bear still swims on the way that
    /// the camera looks, and not back toward it: so the swing of its body is taken out of its axis, and so is the
    /// mirroring of its tilt, which only makes the swung body lean the right way.
    /// </summary>
    private Vector3 Ahead
    {
        get
        {
            var ahead = Rotations.Euler(0, -Creature.reverse, 0).Turn(Creature.Ahead);
            return Creature.OnInvert && Creature.IsInWater ? ahead with { Y = -ahead.Y } : ahead;
        }
    }
}
