using Fernwild.Engine.Scenes;
using static Fernwild.Game.Creatures.Behaviors;

namespace Fernwild.Game.Creatures.Ai;

/// <summary>Looks up from the present goal, once in a while, for somebody to fight or to run from.</summary>
internal sealed class ThreatSearch(Creature self, PathSearch paths, CompanySearch company)
{
    /// <summary>A herbivore with no more health than this does not stand its ground.</summary>
    private const float Wounded = 25;

    /// <returns>False when it has looked through its friends and grudges and none concerns it.</returns>
    public bool FindCustomTarget()
    {
        if (self.loop != 0)
            return true;
        self.TargetEditor.RemoveAll(static entry => entry.Node.IsDestroyed);
        foreach (var entry in self.TargetEditor)
        {
            float distance = Vector3.Distance(entry.Node.Position, self.Position);
            if ((entry.MaxRange == 0 || distance <= entry.MaxRange) && Heed(entry, distance))
                return true;
        }
        return false;
    }

    public void FindEnemy()
    {
        if (self.loop != 0 || self.behavior is ToFlee or Battle or ToTarget || IsHunting(self.behavior))
            return;
        foreach (var other in self.main.creaturesList)
        {
            bool isFighting = IsHunting(other.behavior) || other.behavior == Battle;
            if (!isFighting || other == self || other.IsDead || self.DistanceTo(other) > SearchRange.enemyMaxRange)
                continue;
            if (self.Herbivorous ? ReactAsPrey(other) : ReactAsPredator(other))
                return;
        }
    }

    private bool Heed(CustomTarget entry, float distance)
    {
        bool isNear = distance <= SearchRange.enemyMaxRange;
        if (entry.TargetType == TargetType.Friend)
        {
            if (distance < 10 * self.boxscale.Z)
                return false;
            company.Visit(entry.Node);
        }
        else if (self.CanAttack)
        {
            self.SetGoal(isNear ? Battle : ToTarget, entry.Node, entry.Node.Position);
        }
        else if (isNear)
        {
            FleeFrom(entry.Node);
        }
        else
        {
            return false;
        }
        return true;
    }

    private bool ReactAsPrey(Creature other)
    {
        bool isAfterMe = other.objTGT == self.Node;
        if (other.Herbivorous || (other.behavior == Battle && !isAfterMe))
            return false;
        self.behaviorCount = Patience.Alarm;
        if (isAfterMe && self.CanAttack && self.boxscale.Z > other.boxscale.Z / 3 && self.Health > Wounded)
            self.SetGoal(Battle, other.Node, other.Centre);
        else
            FleeFrom(other.Node);
        return true;
    }

    private bool ReactAsPredator(Creature other)
    {
        bool isAfterMe = other.objTGT == self.Node;
        if (other.Herbivorous)
        {
            if (other.behavior != Battle || !isAfterMe || self.boxscale.Z <= other.boxscale.Z / 3)
                return false;
            self.behaviorCount = Patience.Alarm;
            FleeFrom(other.Node);
            return true;
        }
        if (other.specie == self.specie && !isAfterMe)
            return false;
        if (self.boxscale.Z > other.boxscale.Z / 1.5f)
            self.SetGoal(Battle, other.Node, other.Position);
        else
            FleeFrom(other.Node);
        return true;
    }

    private void FleeFrom(Node enemy)
    {
        (self.behavior, self.objTGT) = (ToFlee, enemy);
        paths.FindPath(invert: true);
    }
}
