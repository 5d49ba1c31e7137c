using Fernwild.Engine.Core;
using Fernwild.Game.Rpg;

namespace Fernwild.Game.Creatures.Ai;

/// <summary>
/// The AI of a wild creature or a follower. With no goal it picks one by its needs; with one it watches for enemies and
/// leaves the rest to <see cref="Pursuit"/>. It never moves the body, but only asks things of the animations.
/// </summary>
internal sealed class Brain
{
    /// <summary>A follower drops everything when the player is this many of the player's sizes away.</summary>
    private const float Leash = 50;

    /// <summary>A large follower stays farther back than that of its own accord, so its leash is this many reaches.</summary>
    private const float LongLeash = 6;

    /// <summary>The lower a need is below this, the likelier the creature is to see to it.</summary>
    private const int Peckish = 74;
    private const int Weary = 49;

    private readonly Creature self;
    private readonly PathSearch paths;
    private readonly NeedSearch needs;
    private readonly CompanySearch company;
    private readonly ThreatSearch threats;
    private readonly Drivers drivers;
    private readonly Pursuit pursuit;

    public Brain(Creature self)
    {
        this.self = self;
        paths = new PathSearch(self);
        needs = new NeedSearch(self);
        company = new CompanySearch(self);
        threats = new ThreatSearch(self, paths, company);
        drivers = new Drivers(self);
        pursuit = new Pursuit(self, drivers, paths);
    }

    public void Think(IdleIds ids)
    {
        if (self.IsFollower && self.main.IsGameScene)
        {
            Follow(ids);
        }
        else if (self.IsStranded())
        {
            self.MakeForDeepWater();
        }
        else if (self.posTGT == Vector3.Zero)
        {
            ChooseGoal();
        }
        else
        {
            if (self.TargetEditor.Count == 0 || !threats.FindCustomTarget())
                threats.FindEnemy();
            pursuit.ExecuteBehavior(ids);
        }
    }

    private void Follow(IdleIds ids)
    {
        if ((self.behavior == Behaviors.ToFriend || self.objTGT is null) && !IsLeftBehind())
            company.JoinFight();
        if (self.posTGT == Vector3.Zero)
        {
            company.FindPlayer();
            self.behaviorCount = Patience.Goal;
        }
        else if (self.behavior != Behaviors.ToFriend && IsLeftBehind())
        {
            drivers.anmStop();
            self.ClearGoal();
        }
        else
        {
            pursuit.ExecuteBehavior(ids);
        }
    }

    private bool IsLeftBehind() =>
        Player.Instance?.PlayerCreature is { } leader
        && self.DistanceTo(leader) > MathF.Max(Leash * leader.size, LongLeash * self.actionDist);

    private void ChooseGoal()
    {
        if (!TakeWaypoint())
            SeeToNeeds();
        if (self.posTGT == Vector3.Zero)
        {
            self.behavior = Behaviors.ToPath;
            paths.FindPath(invert: false);
        }
        self.behaviorCount = Patience.Goal;
    }

    private bool TakeWaypoint()
    {
        if (self.nextPath >= self.PathEditor.Count)
            self.nextPath = 0;
        if (self.PathEditor.Count == 0)
            return false;
        var waypoint = self.PathEditor[self.nextPath];
        if (waypoint.Priority <= Rng.Int(0, 99))
            return false;
        self.SetGoal(Behaviors.ToWaypoint, waypoint.Place, waypoint.Place.Position);
        return true;
    }

    private void SeeToNeeds()
    {
        if (self.CanWalk && self.Water < Rng.Int(0, Peckish))
        {
            needs.FindWater();
        }
        else if (self.Food < Rng.Int(0, Peckish))
        {
            if (!needs.FindFood() && !self.Herbivorous)
                needs.FindPrey();
        }
        else if (!self.CanSwim && self.Stamina < Rng.Int(0, Weary))
        {
            self.behavior = Behaviors.ToRepose;
            paths.FindPath(invert: false);
        }
        else if (Rng.Int(0, 1) == 0)
        {
            company.FindFriend();
        }
    }
}
