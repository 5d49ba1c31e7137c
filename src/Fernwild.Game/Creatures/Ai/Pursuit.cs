/*
 * Advances a creature's current behaviour by one step. ExecuteBehavior redraws the whims when loop
 * is 0, measures the target in TakeBearings, and lets Act pick a handler by the behaviour's name
 * and its conditions. The handler drives the animator and returns an Outcome, which decides
 * whether the creature stops and whether the goal is cleared. A handler changes state by writing
 * self.behavior, so the new behaviour acts on the next step. The bearings must come before Act,
 * because nearly every handler compares Distance with Reach.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using static Fernwild.Game.Creatures.Behaviors;

namespace Fernwild.Game.Creatures.Ai;

/// <summary>
/// The behaviour state machine: one step toward the present goal. Most distances are multiples of the creature's reach.
/// </summary>
internal sealed class Pursuit(Creature self, Drivers drive, PathSearch paths)
{
    private const float FightRange = SearchRange.enemyMaxRange;
    private const float SafeDistance = 100;

    /// <summary>A whim up to this makes a creature pick a fight with the herd mate that it has just joined.</summary>
    private const int Quarrelsome = 10;

    /// <summary>
    /// Counted in walking or running steps, not read from a clock.
    /// </summary>
    private const int LongestHoldUp = 8 * Clock.TicksPerSecond;

    private readonly FightDrivers fight = new(self, drive);
    /// <summary>
    /// Where the present stretch of progress began, and the steps spent since then.
    /// </summary>
    private (Vector3 From, int Steps) headway;

    private enum Outcome
    {
        GoesOn,

        /// <summary>The goal is reached or lost, and the creature stops.</summary>
        Ends,

        /// <summary>The goal is reached, but a flyer cannot stop in the air.</summary>
        EndsInFlight,
    }

    private float Distance => self.distTGT;
    private float Reach => self.actionDist;
    private bool IsAtShore => self.IsOnWater && self.IsOnGround;
    private bool IsFloundering => self.IsInWater && !self.CanSwim;
    private bool IsThirsty => self.Water != Creature.Full && !self.IsInWater;
    /// <summary>
    /// An animal that cannot walk may fight only off the ground or in or on water, and one that
    /// cannot swim may not fight under water.
    /// </summary>
    private bool CanFightHere =>
        !IsFloundering && (self.CanWalk || !self.IsOnGround || self.IsOnWater || self.IsInWater);

    public void ExecuteBehavior(IdleIds ids)
    {
        // A zero posTGT stands for no goal, so nothing is driven or counted down.
        if (self.posTGT == Vector3.Zero)
            return;
        if (self.loop == 0)
            DrawWhims(ids);
        var other = self.objTGT?.Get<Creature>();
        TakeBearings(other);

        var outcome = Act(ids, other);
        if (outcome == Outcome.Ends)
            drive.anmStop();
        // Patience is tested after Act, so a handler that refills behaviorCount keeps its goal. A
        // count of 1 survives this step, and the goal goes at the end of the next unless refilled.
        if (outcome != Outcome.GoesOn || self.behaviorCount <= 0)
            self.ClearGoal();
        if (self.behaviorCount > 0)
            self.behaviorCount--;
    }

    private static bool IsSlain(Creature? creature) => creature is { Health: <= 0 };

    private void DrawWhims(IdleIds ids)
    {
        self.rndMove = Rng.Int(0, 99);
        // Without variants the old rndIdle stays.
        if (ids.VariantCount > 0)
            self.rndIdle = Rng.Int(0, ids.VariantCount);
    }

    private void TakeBearings(Creature? other)
    {
        var position = self.Position;
        float heading = self.Yaw;
        if (self.objCOL is not null)
        {
            // Only a contact ahead is steered around: a bearing of 40 is kept, and one of 120
            // becomes 0.
            float bearing = Scalar.AngleBetween((self.posCOL - position).Yaw(), heading);
            self.avoidDelta = MathF.Abs(bearing) > 90 ? 0 : bearing;
        }
        // In flight posTGT is the escape point from FindPath, and following the pursuer's centre
        // would overwrite it.
        if (other is not null && self.behavior != ToFlee)
            self.posTGT = other.Centre;
        if (other is { IsPlayer: true } && self.IsFollower)
            self.posTGT += other.Node.Right * self.Flank;
        // Measured only now, since the lines above may move posTGT.
        self.distTGT = Vector3.Distance(position, self.posTGT);
        self.angTGT = Rotations.Look(self.posTGT - position);
        self.delta = Scalar.AngleBetween(self.angTGT.ToYaw(), heading);
        // Reach is the present distance from body to head, so it varies with the pose.
        self.actionDist = Vector3.Distance(position, self.HeadPos);
    }

    private Outcome Act(IdleIds ids, Creature? other)
    {
        var target = self.objTGT;
        // A behaviour whose condition fails falls through to the last arm and ends. The hold-up
        // arm must precede the arms for the same behaviours, and its guard counts a step each time
        // it is evaluated.
        return self.behavior switch
        {
            ToWaypoint when self.nextPath < self.PathEditor.Count => VisitWaypoint(ids),
            ToPath or ToHerd or ToWater or ToFood or ToRepose when IsHeldUp() => Outcome.Ends,
            ToPath => Wander(ids),
            ToRepose when self.Stamina != Creature.Full => SeekRest(ids),
            Repose when self.Stamina != Creature.Full => Sleep(ids),
            ToWater when IsThirsty => SeekWater(ids),
            Water when IsThirsty => IsAtShore && !self.CanSwim ? Drink(ids) : SwitchTo(ToWater),
            ToFood when CanFeedOn(other) => SeekFood(ids),
            Food when CanFeedOn(other) => Feed(ids),
            ToHunt or Hunt when target is not null => HuntDown(other),
            Battle when target is not null && Distance <= FightRange && CanFightHere => DoBattle(ids, other),
            Contest when target is not null && Distance <= FightRange && !self.IsInWater => Fight(ids, other),
            ToHerd when target is not null => JoinHerd(ids, other),
            ToFlee when target is not null => Flee(target),
            ToFriend or ToTarget when target is not null => CatchUp(ids),
            _ => Outcome.Ends,
        };
    }

    private Outcome VisitWaypoint(IdleIds ids)
    {
        var waypoint = self.PathEditor[self.nextPath];
        // Being held up counts as arriving, so a blocked waypoint is still used or passed instead
        // of holding the creature for good.
        if (Distance > 3 * Reach && !IsHeldUp())
            return waypoint.PathType == PathType.Run ? Run() : Walk(ids);
        switch (waypoint.TargetAction)
        {
            // Each action repeats step by step until its need is full. Its guard then fails and
            // the default arm moves on to the next waypoint.
            case TargetAction.Sleep when self.Stamina != Creature.Full:
                return Sleep(ids);
            case TargetAction.Eat when self.Food != Creature.Full:
                return Eat(ids);
            case TargetAction.Drink when self.Water != Creature.Full:
                return Drink(ids);
            default:
                self.nextPath++;
                return self.CanFly && !self.IsOnGround ? Outcome.EndsInFlight : Outcome.Ends;
        }
    }

    /// <summary>It has been walking into a tree or a cliff for a while, and had better give up what lies behind it.</summary>
    private bool IsHeldUp()
    {
        if (self.anm[AnimatorParameters.Move] is not (Pace.Walk or Pace.Run))
            return false;
        bool isHeldUp = ++headway.Steps > LongestHoldUp;
        // Getting more than two sizes away restarts the count: 6 units for a size of 3. Giving up
        // restarts it too, so the next goal gets its full time.
        if (isHeldUp || Vector3.Distance(self.Position, headway.From) > self.size * 2)
            headway = (self.Position, 0);
        return isHeldUp;
    }

    private Outcome Wander(IdleIds ids)
    {
        if (!self.CanFly)
            return Distance > 2 * Reach ? Walk(ids) : Outcome.Ends;
        if (Distance > 4 * self.boxscale.Z)
            return Run();
        // A landed flyer can stop, but one in the air only drops its goal.
        return self.IsOnGround ? Outcome.Ends : Outcome.EndsInFlight;
    }

    private Outcome SeekRest(IdleIds ids)
    {
        // A flyer covers the distance at a run and walks the last five boxscale.Z.
        if (self.CanFly && Distance > 5 * self.boxscale.Z)
            return Run();
        return Distance <= self.boxscale.Z ? SettleTo(Repose) : Walk(ids);
    }

    private Outcome SeekWater(IdleIds ids)
    {
        if (!IsAtShore || (self.CanFly && Distance > Reach))
            return Walk(ids);
        if (!self.CanSwim)
            return SettleTo(Water);
        // A swimmer does not drink at the shore but sets off on a path, and IsThirsty turns false
        // once it is in the water.
        StopAnd(ToPath);
        paths.FindPath(invert: false);
        return Outcome.GoesOn;
    }

    /// <summary>
    /// A herbivore can eat at a bare point, as with grass, but a carnivore needs a target node. A
    /// target that is a creature must be dead.
    /// </summary>
    private bool CanFeedOn(Creature? other) =>
        self.Food != Creature.Full
        && (self.Herbivorous || self.objTGT is not null)
        && (other is null || IsSlain(other))
        && !IsFloundering
        && (self.CanWalk || self.IsInWater);

    private float FeedingReach => self.Herbivorous ? Reach : 1.25f * Reach;

    private Outcome SeekFood(IdleIds ids)
    {
        if (self.CanFly && Distance > 4 * Reach)
            return Run();
        return Distance <= FeedingReach ? SettleTo(Food) : Walk(ids);
    }

    /// <summary>
    /// Touch counts as well, because a big carcass can be touched while its centre is out of reach.
    /// </summary>
    private Outcome Feed(IdleIds ids) =>
        Distance < FeedingReach || self.IsTouchingTarget() ? Eat(ids) : SwitchTo(ToFood);

    private Outcome HuntDown(Creature? prey)
    {
        if (IsSlain(prey))
            return StopAnd(ToFood);
        // Prey that hunts too, in the same phase, or is already in battle turns the hunt into a
        // fight.
        if (prey is not null && Distance < FightRange && (prey.behavior == self.behavior || prey.behavior == Battle))
            return StopAnd(Battle);
        if (!CanFightHere)
            return Outcome.Ends;
        // With a reach of 2, it runs until it is nearer than 3 and then lunges. If the prey gets
        // away again, it goes back to ToHunt.
        bool isClose = Distance < 1.5f * Reach;
        if (self.behavior == ToHunt)
            return isClose ? SwitchTo(Hunt) : Run();
        if (!isClose)
            return SwitchTo(ToHunt);
        fight.AnmHunt(prey);
        return Outcome.GoesOn;
    }

    private Outcome DoBattle(IdleIds ids, Creature? enemy)
    {
        // A carnivore chases an enemy that flees and eats one that dies, while a herbivore lets
        // the matter rest.
        if (enemy?.behavior == ToFlee)
            return self.Herbivorous ? Outcome.Ends : StopAnd(ToHunt);
        if (IsSlain(enemy))
            return self.Herbivorous ? Outcome.Ends : StopAnd(ToFood);
        return Fight(ids, enemy);
    }

    private Outcome JoinHerd(IdleIds ids, Creature? mate)
    {
        // An animal that cannot walk joins only a mate in its own element: a swimmer needs one in
        // the water.
        if (mate is not null && (IsSlain(mate) || (!self.CanWalk && mate.IsInWater != self.CanSwim)))
            return Outcome.Ends;
        if (Distance > 3 * Reach)
            return self.CanFly && Distance > 10 * Reach ? Run() : Walk(ids);
        if (mate?.behavior == Contest)
        {
            Run();
            // ToFlee keeps TakeBearings from setting posTGT back to the mate's centre, so the
            // point from FindPath lasts.
            SwitchTo(ToFlee);
            paths.FindPath(invert: true);
            return Outcome.GoesOn;
        }
        // A missing mate fails the first test, so the lines below can rely on having one.
        if (
            mate?.behavior != ToHerd
            || !self.CanWalk
            || !self.CanAttack
            || self.CanTailAttack
            || self.rndMove > Quarrelsome
        )
            return Outcome.Ends;
        (mate.objTGT, mate.behavior) = (self.Node, Contest);
        // Both get the same patience, so neither side starts with more time for the contest.
        mate.behaviorCount = self.behaviorCount = Patience.Fight;
        return StopAnd(Contest);
    }

    private Outcome Flee(Node pursuer)
    {
        // Measured to the pursuer itself, because Distance is now the way left to the escape
        // point.
        if (Vector3.Distance(pursuer.Position, self.Position) >= SafeDistance)
            return Outcome.Ends;
        Run();
        // Picks the next point before reaching this one, so that it need not stop on the way.
        if (Distance < 4 * Reach)
            paths.FindPath(invert: true);
        return Outcome.GoesOn;
    }

    private Outcome CatchUp(IdleIds ids)
    {
        // With a reach of 2, a follower stops within 8, walks up to 12 and runs beyond that, while
        // a flyer runs whenever it is outside 8.
        var (near, far) = self.IsFollower ? (4, 6) : (2, 4);
        if (Distance <= near * Reach)
            return Outcome.Ends;
        return Distance > far * Reach || self.CanFly ? Run() : Walk(ids);
    }

    /// <summary>
    /// Leaves the animator and behaviorCount alone, so the old pace carries over into the next
    /// step.
    /// </summary>
    private Outcome SwitchTo(string behavior)
    {
        self.behavior = behavior;
        return Outcome.GoesOn;
    }

    private Outcome StopAnd(string behavior)
    {
        drive.anmStop();
        return SwitchTo(behavior);
    }

    /// <summary>
    /// Renews the patience, so time spent on the way is not taken from the time to rest, eat or
    /// drink.
    /// </summary>
    private Outcome SettleTo(string behavior)
    {
        self.behaviorCount = Patience.Refill;
        return StopAnd(behavior);
    }

    private Outcome Walk(IdleIds ids)
    {
        drive.anmWalk(ids);
        return Outcome.GoesOn;
    }

    private Outcome Run()
    {
        drive.AnmRun();
        return Outcome.GoesOn;
    }

    private Outcome Sleep(IdleIds ids)
    {
        drive.AnmSleep(ids.Sleep);
        return Outcome.GoesOn;
    }

    private Outcome Drink(IdleIds ids)
    {
        drive.AnmDrink(ids.Drink);
        return Outcome.GoesOn;
    }

    private Outcome Eat(IdleIds ids)
    {
        drive.AnmEat(ids);
        return Outcome.GoesOn;
    }

    /// <summary>
    /// The enemy may be null when the target has no creature, and the fight then goes by the
    /// creature's own whim and the target's position.
    /// </summary>
    private Outcome Fight(IdleIds ids, Creature? enemy)
    {
        fight.AnmBattle(ids, enemy);
        return Outcome.GoesOn;
    }
}
