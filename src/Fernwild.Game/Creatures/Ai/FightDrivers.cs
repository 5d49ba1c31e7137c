/*
 * Turns the closing steps of a hunt and each step of a fight into animator parameters: pace,
 * attack, idle and turn. AnmHunt and AnmBattle send a flyer to the air moves first, then choose
 * land or water by FightsOnLand. The moves depend on distance in reaches, on the angle to the
 * target and on the whim, so distTGT, actionDist and delta must be measured before either is
 * called, as Pursuit does in TakeBearings.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;
using static Fernwild.Game.Creatures.AnimatorParameters;

namespace Fernwild.Game.Creatures.Ai;

/// <summary>Puts the last lunge of a hunt and the moves of a fight to the animator, on land, in water and in the air.</summary>
internal sealed class FightDrivers(Creature self, Drivers drive)
{
    private const float AlignedAngle = 25;

    /// <summary>A whim below this is in a mood to close in.</summary>
    private const int Bold = 50;

    // One step in so many brings a growl.
    private const int Often = 10;
    private const int Seldom = 100;

    /// <summary>
    /// Drawn by Pursuit only when loop is 0, so a choice of move holds over the steps between.
    /// </summary>
    private int Whim => self.rndMove;
    private Node Jaw => self.Head.Children[0];
    private bool IsAligned => MathF.Abs(self.delta) <= AlignedAngle;

    public void AnmHunt(Creature? prey)
    {
        if (self.CanFly)
            Swoop(prey);
        else if (self.FightsOnLand())
            RunDown(prey);
        else
            SwimDown(prey);
    }

    public void AnmBattle(IdleIds ids, Creature? enemy)
    {
        if (self.CanFly)
            FightInAir(enemy);
        else if (self.FightsOnLand())
            FightOnLand(ids, enemy);
        else
            FightInWater();
    }

    private bool IsWithin(float reaches) => self.distTGT < reaches * self.actionDist;

    /// <summary>
    /// The target may be a node without a creature, or a bare point, so the aim falls back in that
    /// order.
    /// </summary>
    private Vector3 AimAt(Creature? other) => other?.Centre ?? self.objTGT?.Position ?? self.posTGT;

    /// <summary>
    /// Leaves Idle as it was, so a caller that must silence an idle sets it to 0 itself.
    /// </summary>
    private void Ask(int pace, bool attack, Vect facing = Vect.forward)
    {
        self.anm[Move] = pace;
        self.anm[Attack] = attack;
        drive.AnmTurn(facing);
    }

    private void GrowlOnceIn(int steps) => self.anm[Idle] = Rng.Int(1, steps) == 1 ? Drivers.Fidget : 0;

    /// <summary>
    /// The animator's flag and the creature's own field are cleared together so that they agree.
    /// </summary>
    private void TakeWing()
    {
        drive.AnmTurn(Vect.forward);
        self.anm[OnGround] = self.IsOnGround = false;
        drive.PitchAtGoal();
    }

    /// <summary>A beak held high on a long neck would draw the body under the ground to get at small prey.</summary>
    private void DrawBeakTo(Creature? other, float share)
    {
        drive.Draw(Jaw, AimAt(other) + self.Node.Up, share);
        if (self.main.T?.Heights.HeightAt(self.Position) is { } ground && self.Position.Y < ground)
            self.Node.Position = self.Position with { Y = ground };
    }

    private void Swoop(Creature? prey)
    {
        TakeWing();
        // Matching the prey's velocity keeps the flyer over prey that is on the move.
        if (prey is not null)
            self.body.Velocity = prey.body.Velocity;
        DrawBeakTo(prey, prey is null ? 0.025f : 0.1f);
        (self.anm[Move], self.anm[Attack], self.anm[Idle]) = Whim switch
        {
            < 25 => (Pace.Walk, true, 0),
            < 75 => (Pace.TurnRight, true, 0),
            _ => (Pace.Back, false, Drivers.Fidget),
        };
    }

    private void RunDown(Creature? prey)
    {
        if (self.IsTouchingTarget())
            Ask(self.anm[Move], attack: true, Vect.zero);
        else
            CloseIn(prey, isInReach: IsWithin(1.25f));
    }

    /// <summary>
    /// Touch only counts as being in reach here, so within one reach it stops even when touching,
    /// while RunDown tests touch first and goes on attacking.
    /// </summary>
    private void SwimDown(Creature? prey)
    {
        drive.Draw(Jaw, AimAt(prey), 0.01f);
        self.anm[Idle] = 0;
        drive.PitchAtGoal();
        CloseIn(prey, isInReach: IsWithin(1.25f) || self.IsTouchingTarget());
    }

    /// <summary>
    /// The nearest case must be tested first, because it lies inside the others. With a reach of 2,
    /// it stops at 1.8, attacks at 2.3, and at 2.8 runs only if it is aligned and the prey is
    /// running or unknown.
    /// </summary>
    private void CloseIn(Creature? prey, bool isInReach)
    {
        if (IsWithin(1))
            Ask(Pace.Stop, attack: false, Vect.zero);
        else if (isInReach)
            Ask(Whim < Bold ? Pace.Walk : Pace.Run, attack: true);
        else
            Ask(IsAligned && (prey is null || prey.anm[Move] == Pace.Run) ? Pace.Run : Pace.Stop, attack: false);
    }

    private void FightInAir(Creature? enemy)
    {
        int weave = IsAligned ? Weave() : Pace.Stop;
        TakeWing();
        if (Whim < 75)
        {
            DrawBeakTo(enemy, 0.025f);
            self.anm[Attack] = self.IsTouchingTarget() || IsWithin(1.25f);
            self.anm[Move] = weave;
            return;
        }
        GrowlOnceIn(Seldom);
        if (IsWithin(5))
            (self.anm[Move], self.anm[Attack]) = (weave, false);
        else
            self.anm[Move] = Pace.Run;
    }

    /// <summary>
    /// The arms overlap and the first match wins: 97 walks, 93 goes back, 88 turns left, 83 turns
    /// right and 78 stops.
    /// </summary>
    private int Weave() =>
        Whim switch
        {
            (> 40 and < 75) or > 95 => Pace.Walk,
            (> 30 and <= 40) or > 90 => Pace.Back,
            (> 20 and <= 30) or > 85 => Pace.TurnLeft,
            (> 10 and <= 20) or > 80 => Pace.TurnRight,
            _ => Pace.Stop,
        };

    private void FightOnLand(IdleIds ids, Creature? enemy)
    {
        bool isBold = Whim < Bold;
        // One bold side is enough to start a grapple. Without an enemy the lifted comparison is
        // false, so only its own whim counts.
        if (IsWithin(2) && (isBold || enemy?.rndMove < Bold))
        {
            Grapple();
            return;
        }

        if (!IsWithin(5))
        {
            Ask(Pace.Run, attack: false);
        }
        else if (Whim > Bold && IsWithin(2))
        {
            Ask(Pace.Back, attack: false);
        }
        else if (isBold && (enemy is null || enemy.rndMove < Bold))
        {
            Ask(Pace.Run, attack: false);
        }
        else if (Whim >= 75 || self.CanSwim)
        {
            // Returns early so that GrowlOnceIn does not write Idle after AnmIdles.
            drive.AnmTurn(Vect.forward);
            drive.AnmIdles(ids);
            return;
        }
        else
        {
            // Left for a non-swimmer with a middling whim, or a bold one whose enemy is not: whims
            // of 30 and 60 at three reaches make it circle.
            Ask(Pace.Walk, attack: false, Vect.strafe);
        }
        GrowlOnceIn(Often);
    }

    private void Grapple()
    {
        self.anm[Idle] = 0;
        // Too close to strike, so it backs off first. A whim of 20 then attacks standing at 1.1
        // reaches and walking at 1.8.
        if (IsWithin(1))
            Ask(Pace.Back, attack: false);
        else if (IsWithin(1.25f))
            Ask(Whim < 25 ? Pace.Stop : Pace.Walk, attack: true);
        else
            Ask(Whim < 25 ? Pace.Walk : Pace.Run, attack: true);
    }

    private void FightInWater()
    {
        drive.PitchAtGoal();
        if (MathF.Abs(self.delta) < AlignedAngle)
        {
            if (IsWithin(2))
                Ask(Whim < Bold ? Pace.Stop : Pace.Walk, attack: true);
            else
                Ask(Pace.Run, attack: IsWithin(3));
            return;
        }
        var (pace, facing) = Whim switch
        {
            <= 32 => (Pace.Walk, Vect.strafe),
            <= 65 => (Pace.Run, Vect.forward),
            _ => (self.anm[Move], Vect.zero),
        };
        // While it is still turning, the attack flag is handed back unchanged.
        Ask(pace, self.anm[Attack], facing);
    }
}
