using Fernwild.Engine.Core;
using Fernwild.Game.Creatures;
using Fernwild.Game.Rpg;
using Fernwild.Services.Messages;
using Fernwild.Services.Touch;

namespace Fernwild.Game.Species.Control;

/// <summary>
/// Steers a swimmer that can sprint: a short charge, jaws snapping, fast enough to carry it out of the water.
/// </summary>
public sealed class SprintControl(SpeciesCreature creature, SprintControlRules rules) : SeaControl(creature, rules)
{
    /// <summary>Which of the messages on the player's object tells of a leap high above the water.</summary>
    private const int LeapMessage = 0;

    private int sprintSteps;

    public bool Sprint { get; private set; }

    /// <summary>Whether the running sprint has yet to make its leap.</summary>
    public bool CanSendMessage { get; private set; }

    /// <summary>How long the running sprint has lasted, in seconds.</summary>
    public float SprintTime => (float)sprintSteps / Clock.TicksPerSecond;

    public override bool ReadInput()
    {
        if (!Sprint)
        {
            if (!TouchControls.Current.IsHeld(ActionButton.Action10))
                return base.ReadInput();
            (Sprint, CanSendMessage, sprintSteps) = (true, true, 0);
            return true;
        }

        sprintSteps++;
        Sprint = SprintTime < rules.Seconds;
        Creature.anm[AnimatorParameters.Attack] = Sprint;
        Creature.anm[AnimatorParameters.Move] =
            !Sprint ? Pace.Stop
            : Creature.CanSwim ? Pace.Run
            : Pace.Walk;
        return Sprint;
    }

    protected override void MoveFixedUpdate(Vector2 stick)
    {
        Sprint &= Creature.Health > 0;
        if (!Sprint)
        {
            base.MoveFixedUpdate(stick);
            return;
        }

        Drive(Creature.Ahead * rules.Boost * Player.Required.Speed);
        var isAirborne = !Creature.IsInWater && !Creature.IsOnGround;
        if (CanSendMessage && isAirborne && Creature.Node.Position.Y - Creature.waterY >= rules.LeapHeight)
        {
            CanSendMessage = false;
            Creature.Node.Get<MessageSender>()?.Send(LeapMessage);
        }
    }
}
