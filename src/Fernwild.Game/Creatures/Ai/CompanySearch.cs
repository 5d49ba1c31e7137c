using Fernwild.Engine.Scenes;
using static Fernwild.Game.Creatures.Behaviors;

namespace Fernwild.Game.Creatures.Ai;

/// <summary>Finds a creature company, and has it join in with whatever that company is doing.</summary>
internal sealed class CompanySearch(Creature self)
{
    /// <summary>A creature joins a meal or a drink when its own need is below this.</summary>
    private const float Appetite = 75;

    /// <summary>A herd mate nearer than this many half widths is company already.</summary>
    private const float ElbowRoom = 25;

    /// <summary>Well inside the range at which a fight is given up.</summary>
    private const float JoiningRange = SearchRange.enemyMaxRange * 0.9f;

    /// <summary>Sends a follower after the player, or into the player's fight or meal.</summary>
    public void FindPlayer()
    {
        if (Rpg.Player.Instance?.PlayerCreature is not { } leader)
        {
            self.ClearGoal();
            return;
        }
        if (leader.IsDead || !self.CanReach(leader))
            return;
        if (self.DistanceTo(leader) > 4 * self.actionDist)
            Approach(leader, ToFriend);
        else if (JoinIn(leader, ToHunt) && self.posTGT == Vector3.Zero && self.behavior is ToHunt or Battle)
            self.posTGT = leader.Centre;
    }

    /// <summary>
    /// Sends a follower against whoever the player is fighting. The player darts about too much for a small follower to
    /// get right up to it first, and one that grazes has no target of its own to copy.
    /// </summary>
    public void JoinFight()
    {
        if (
            Rpg.Player.Instance?.PlayerCreature is not { } leader
            || !(IsHunting(leader.behavior) || leader.behavior is Battle or Contest)
        )
            return;
        foreach (var foe in self.main.creaturesList)
        {
            bool isEngaged =
                leader.objTGT == foe.Node || (foe.objTGT == leader.Node && foe.behavior is Battle or Contest);
            if (!isEngaged || foe is not { IsWild: true, Health: > 0 } || (self.Herbivorous && foe.behavior == ToFlee))
                continue;
            if (!self.CanReach(foe))
                continue;

            // A big follower keeps so far behind the player that it has to run up to the fight first.
            self.SetGoal(self.DistanceTo(foe) > JoiningRange ? ToHunt : Battle, foe.Node, foe.Centre);
            self.behaviorCount = Patience.Fight;
            return;
        }
    }

    public void FindFriend()
    {
        foreach (var mate in self.main.creaturesList)
        {
            if (mate == self || mate.specie != self.specie || mate.IsDead || mate.IsInWater != self.CanSwim)
                continue;
            float distance = self.DistanceTo(mate);
            if (distance < ElbowRoom * self.boxscale.X || distance > SearchRange.friendMaxRange)
                continue;
            if (!JoinIn(mate, ToHunt))
                Approach(mate, ToHerd);
            return;
        }
        self.ClearGoal();
    }

    /// <summary>Goes to a friend that a scene or the family has named.</summary>
    public void Visit(Node friend)
    {
        if (friend.Get<Creature>() is not { } creature)
        {
            self.SetGoal(ToFriend, friend, friend.Position);
            self.lookTGT = friend.Position;
        }
        else if (!JoinIn(creature, self.Herbivorous ? Battle : ToHunt))
        {
            Approach(creature, ToFriend);
        }
    }

    private void Approach(Creature companion, string behavior)
    {
        self.SetGoal(behavior, companion.Node, companion.Centre);
        self.lookTGT = companion.Position;
    }

    private bool JoinIn(Creature companion, string partInHunt)
    {
        string doing = companion.behavior;
        bool isAgainstOthers = companion.objTGT != self.Node;
        if (IsHunting(doing) && isAgainstOthers)
            self.SetGoal(partInHunt, companion.objTGT, companion.posTGT);
        else if (doing == Battle && isAgainstOthers)
            self.SetGoal(Battle, companion.objTGT, companion.posTGT);
        else if (IsFeeding(doing) && self.Food < Appetite)
            self.SetGoal(ToFood, companion.objTGT, companion.posTGT);
        else if (IsDrinking(doing) && self.Water < Appetite)
            self.SetGoal(ToWater, self.objTGT, companion.posTGT);
        else
            return false;
        return true;
    }
}
