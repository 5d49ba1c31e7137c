using Fernwild.Engine.Maths;
using Fernwild.Game.Rpg;

namespace Fernwild.Game.Species.Control;

/// <summary>
/// Steers a flyer. On the ground the stick pushes it; in the air its wings do, and the stick only steers. A glide goes
/// on without the stick, and ends as soon as that is touched.
/// </summary>
public sealed class AirControl(SpeciesCreature creature, AirControlRules rules) : ControlLayer(creature, rules)
{
    /// <summary>Whether the wings pushed in the last step, so that the stick must not in this one.</summary>
    public bool IsSpecialMove { get; private set; }

    protected override bool IsSteeredByCamera => Creature.Health > 0 && Hud is { IsGliding: true };

    public override void FixedStep()
    {
        base.FixedStep();
        IsSpecialMove = false;
    }

    /// <summary>A push of the wings. At the ceiling it loses its upward part, and nothing else.</summary>
    public void MoveSpecial(Vector3 direction, float force)
    {
        IsSpecialMove = true;
        var push = direction * force;
        Creature.Thrust(push.Y > 0 && Creature.Node.Position.Y >= rules.MaxHeight ? push.Flat() : push);
    }

    protected override void MoveFixedUpdate(Vector2 stick)
    {
        if (stick != Vector2.Zero && Hud is { IsGliding: true } hud)
            hud.IsGliding = false;
        if (Creature.CanFly && IsSteeredByCamera)
            stick.Y = 1;

        if (IsSpecialMove)
            return;
        if (IsBlocked || stick == Vector2.Zero)
        {
            Halt();
            return;
        }
        var speed = Player.Required.Speed;
        Drive(stick, Creature.Node.Forward, Creature.IsOnGround ? speed : speed * rules.AirborneFactor);
    }

    protected override void UpdateRotate(Vector2 stick)
    {
        OfferDrink();
        base.UpdateRotate(stick);
    }
}
