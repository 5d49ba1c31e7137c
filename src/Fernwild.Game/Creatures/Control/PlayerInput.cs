/*
 * Reads the controls once per call and writes the result into the creature's behaviour, needs and
 * animator parameters. Read first runs down the current behaviour, then takes attack, posture,
 * movement and pastime in that order. The order matters: movement needs the pitch that posture
 * sets, and sleep needs the pace that movement sets. The creature's posTGT carries a meal or a
 * drink from one step to the next, with zero meaning that no place has been found yet.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Game.Screens;
using Fernwild.Services.Touch;
using static Fernwild.Game.Creatures.AnimatorParameters;

namespace Fernwild.Game.Creatures.Control;

/// <summary>Stands in for the AI on the player's animal: turns the stick and the buttons into what it does.</summary>
internal sealed class PlayerInput(Creature self)
{
    private const ActionButton AttackButton = ActionButton.Action1;
    private const ActionButton DrinkButton = ActionButton.Action2;
    private const ActionButton EatButton = ActionButton.Action3;
    private const ActionButton JumpButton = ActionButton.Action4;
    private const ActionButton SleepButton = ActionButton.Action5;
    private const ActionButton RoarButton = ActionButton.Action6;
    private const ActionButton SpitButton = ActionButton.Action7;
    private const ActionButton ClimbButton = ActionButton.Action8;
    private const ActionButton DiveButton = ActionButton.Action9;

    private const float RunThreshold = 0.6f;

    // What one step of eating, drinking or sleeping gives.
    private const float Refill = 0.05f;
    private const float Healing = 0.1f;

    /// <summary>Food slakes thirst, but only up to here.</summary>
    private const float MoistureLimit = 25;

    private readonly PlayerFood food = new(self);

    private static TouchControls Pad => TouchControls.Current;

    private static float CameraYaw => Camera.Main?.Node.Rotation.ToYaw() ?? 0;

    private UIMainScene? Hud => self.main.IsGameScene ? UIMainScene.Instance : null;

    public void Read(IdleIds ids)
    {
        CountDown();
        if (!self.IsPlayer)
        {
            StandIdle();
            return;
        }

        // Without a HUD the argument is not evaluated either, so the search and its effect on the
        // goal are skipped as well.
        Hud?.SetFoodState(food.FindPlayerFood(isEat: false));
        ReadAttack();
        ReadPosture();
        ReadMovement();
        ReadPastime(ids);

        self.OnHeadMove = false;
        // Has to follow ReadMovement, which may have just changed the heading.
        self.delta = Scalar.AngleBetween(CameraYaw, self.anm[Turn]);
        // Goes by the animation, not the button, so stamina returns only while the sleep state
        // itself is playing.
        if (self.IsInState("Sleep"))
        {
            self.behavior = Behaviors.Repose;
            self.Stamina += Refill;
        }
    }

    private static bool IsHeld(Key key) => Pad.HearsKeys && Controls.IsHeld(key);

    private void CountDown()
    {
        // The pace is still that of the previous step here. Moving ends a rest at once, whatever
        // is left of the count; other behaviours last until the count is used up, and then the
        // target goes too.
        if (self.behavior == Behaviors.Repose && self.anm[Move] != Pace.Stop)
            self.behavior = Behaviors.Player;
        else if (self.behaviorCount > 0)
            self.behaviorCount--;
        else
            (self.objTGT, self.behaviorCount, self.behavior) = (null, 0, Behaviors.Player);
    }

    private void StandIdle()
    {
        self.anm[Move] = Pace.Stop;
        self.anm[Idle] = 0;
        self.anm[Attack] = false;
        self.anm[Pitch] = 0;
    }

    private void ReadAttack()
    {
        if (!self.CanAttack)
            return;
        bool isSpitting = Pad.IsHeld(SpitButton);
        self.anm[Attack] = isSpitting || Pad.IsHeld(AttackButton);
        // Renewed on every step that the button is held, so the count starts to run down only on
        // release.
        if (self.anm[Attack])
            (self.behavior, self.behaviorCount) = (Behaviors.Hunt, Patience.Fight);
        if (isSpitting)
            self.anm[Spit] = true;
    }

    private void ReadPosture()
    {
        self.OnCrouch = self.main.UseIK && IsHeld(Key.LeftControl);
        if (self.OnCrouch)
            self.crouch = self.Crouch_Max * self.size;
        if (self.CanFly || self.CanSwim)
        {
            // 1 points down and -1 up; diving wins when both buttons are held.
            self.anm[Pitch] =
                Pad.IsHeld(DiveButton) ? 1
                : Pad.IsHeld(ClimbButton) ? -1
                : 0;
        }
        // Answers to the press, not the hold, or the body would flip on every step.
        if (self.CanInvertBody && Pad.HearsKeys && Controls.WentDown(Key.R))
            self.OnInvert = !self.OnInvert;
    }

    private void ReadMovement()
    {
        var stick = Pad.Stick;
        // Each axis is tested by itself: (0.7, 0) runs, but (0.5, 0.5) walks though its length is
        // about 0.7. Pulling straight back never runs.
        bool run = stick.Y > RunThreshold || MathF.Abs(stick.X) > RunThreshold;
        // A full forward stick without the run makes a flyer in the air glide, and keeps it out of
        // the braking branch below.
        if (self.CanFly && Hud is { IsGliding: true })
            (run, stick.Y) = (false, 1);

        bool isFlying = self.CanFly && !self.CanSwim && !self.IsOnGround;

        // Wings push the less the farther off the wanted heading is, and backwards once it is behind. A heading left
        // over from the last touch of the stick would keep a flyer on the ground, or make it sink when asked to climb.
        if (self.CanFly)
            self.anm[Turn] = self.Yaw;

        // A jump comes before the stick, so the stick does not change the heading on that step.
        if (Pad.IsHeld(JumpButton) && self.CanJump && !self.OnJump)
        {
            self.anm[Move] = Pace.Jump;
        }
        else if (stick == Vector2.Zero)
        {
            // A swimmer that only dives or climbs still needs a pace to move along its pitch, so a
            // resting stick does not stop it.
            bool isDiving = self.CanSwim && !self.IsOnGround && self.anm[Pitch] != 0;
            self.anm[Move] = isDiving && !Controls.IsHeld(Key.MouseRight) ? Pace.Walk : Pace.Stop;
        }
        else if (isFlying && stick.Y < -MathF.Abs(stick.X))
        {
            // A glide cannot go tail first, so pulling back brakes into a hover.
            self.anm[Move] = Pace.Back;
        }
        else
        {
            // In the air the paces change places: 1 beats the wings and 2 glides.
            self.anm[Move] = run != isFlying ? Pace.Run : Pace.Walk;
            // Atan2 takes X first, so zero is straight ahead and right is 90: with the camera at
            // 30, a stick at (1, 0) heads for 120.
            self.anm[Turn] = CameraYaw + MathF.Atan2(stick.X, stick.Y) * Scalar.ToDegrees;
        }
    }

    private void ReadPastime(IdleIds ids)
    {
        // The first match wins, so one pastime runs per step. Only the last branch clears posTGT,
        // which makes the next meal or drink begin without an old place.
        if (IsHeld(Key.E))
            PlayRandomIdle(ids);
        else if (Pad.IsHeld(DrinkButton))
            Drink(ids.Drink);
        else if (Pad.IsHeld(EatButton))
            Eat(ids.Eat);
        else if (Pad.IsHeld(SleepButton))
            self.anm[Idle] = self.anm[Move] == Pace.Stop ? ids.Sleep : 0;
        else if (ids.Rise != 0 && Pad.IsHeld(JumpButton))
            self.anm[Idle] = ids.Rise;
        else
            (self.anm[Idle], self.posTGT) = (Pad.IsHeld(RoarButton) ? self.RoarAniID : 0, Vector3.Zero);
    }

    private void PlayRandomIdle(IdleIds ids)
    {
        // Idle1 and Idle2 add a choice only as a pair, the others singly: 4 with all of them, 2
        // with just the first two.
        int choices = 1 + (ids.Idle1 > 0 && ids.Idle2 > 0 ? 1 : 0) + (ids.Idle3 > 0 ? 1 : 0) + (ids.Idle4 > 0 ? 1 : 0);
        self.rndIdle = Rng.Int(1, choices);
        self.anm[Idle] = ids.Variant(self.rndIdle);
    }

    private void Drink(int drink)
    {
        if (self.posTGT == Vector3.Zero)
            food.FindPlayerFood(isEat: true);
        if (!self.IsOnWater)
            return;
        self.anm[Idle] = drink;
        if (self.Water < Creature.Full)
        {
            self.behavior = Behaviors.Water;
            self.Water += Refill;
        }
        // Outside the test above, so drinking heals even when the water is full.
        self.ChangeHealth(Healing);
        // Marks the place as found, so that the next step of drinking does not search again.
        self.posTGT = self.Position;
    }

    private void Eat(int eat)
    {
        // Finding a place uses up this step, and eating starts on a later one. After a failed
        // search posTGT can still be zero, and a held button tries again.
        if (self.posTGT == Vector3.Zero)
        {
            food.FindPlayerFood(isEat: true);
            return;
        }
        self.anm[Idle] = eat;
        self.behavior = Behaviors.Food;
        self.Food += Refill;
        if (self.Water < MoistureLimit)
            self.Water += Refill;
        self.ChangeHealth(Healing);
    }
}
