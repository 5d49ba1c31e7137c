using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Rpg;

namespace Fernwild.Content.World.Wildlife;

/// <summary>
/// Gives the player a chance. For a while after arriving, and again after each revival, no flesh eater is hungry, old
/// quarrels are forgotten and nobody joins in the player's fights. Whoever the player attacks still fights back.
/// </summary>
internal sealed class Truce : Component, IFixedStep
{
    private const float SecondsOnArrival = 120;
    private const float SecondsOnRevival = 30;

    /// <summary>How far from the revived every flesh eater about them goes.</summary>
    private const float Berth = 80;

    /// <summary>As long as any wandering animal keeps to its goal.</summary>
    private const int GoalSteps = 4000;

    /// <summary>How full each hunter really is, to be given back when the truce ends.</summary>
    private readonly Dictionary<Creature, float> bellies = [];

    private float end;
    private bool wasDead;

    /// <summary>Before the animals choose their goals.</summary>
    public override int Order => -10;

    public void FixedStep()
    {
        var player = Player.Required.PlayerCreature;
        if (wasDead && player.Health > 0)
        {
            end = MathF.Max(end, Clock.Time + SecondsOnRevival);
            CallOffFights(player);
        }
        wasDead = player.Health <= 0;

        if (Clock.Time < end)
        {
            FeedHunters(player.main);
            KeepOutOfFights(player);
        }
        else if (bellies.Count > 0)
            BringHungerBack();
    }

    protected override void OnCreate() => end = Clock.Time + SecondsOnArrival;

    private static void CallOffFights(Creature player)
    {
        foreach (var animal in player.main.creaturesList.Where(animal => animal is { IsWild: true, Health: > 0 }))
        {
            animal.TargetEditor.RemoveAll(target => target.TargetType == TargetType.Enemy);
            if (animal.objTGT == player.Node)
                animal.ClearGoal();
            if (!animal.Herbivorous && Vector3.Distance(animal.Node.Position, player.Node.Position) < Berth)
                WalkAway(animal, player);
        }
    }

    /// <summary>
    /// The revived get up where they fell, often beside the hunter that felled them. Fed, it would still stand there
    /// when its hunger came back, so it goes its way.
    /// </summary>
    private static void WalkAway(Creature hunter, Creature player)
    {
        var (from, at) = (player.Node.Position, hunter.Node.Position);
        var away = (at - from).Flat();
        away = away.LengthSquared() > 1e-4f ? away.Unit() : -hunter.Node.Forward.Flat().Unit();
        var goal = from + away * Berth;
        hunter.objTGT = null;
        hunter.posTGT = goal.WithY(player.main.T?.Heights.HeightAt(goal) ?? at.Y);
        (hunter.behavior, hunter.behaviorCount) = (Behaviors.ToPath, GoalSteps);
    }

    /// <summary>
    /// A hunter that swings its jaws draws every bigger flesh eater near by, which for a small player would end its
    /// first hunt before it had begun: set on the player, or on the player's quarry, whose kill it would take.
    /// </summary>
    private static void KeepOutOfFights(Creature player)
    {
        foreach (var animal in player.main.creaturesList)
        {
            if (
                animal is { IsWild: true, IsPlayerAttack: false }
                && IsFighting(animal)
                && IsInFightWith(player, animal.objTGT)
            )
                animal.ClearGoal();
        }
    }

    /// <summary>The player, or an animal that the player is fighting.</summary>
    private static bool IsInFightWith(Creature player, Node? other) =>
        other == player.Node
        || (
            other?.Get<Creature>() is { IsWild: true } foe
            && (player.objTGT == other || (foe.objTGT == player.Node && IsFighting(foe)))
        );

    private static bool IsFighting(Creature animal) => animal.behavior is Behaviors.Battle or Behaviors.ToTarget;

    private void FeedHunters(Manager world)
    {
        foreach (var animal in world.creaturesList)
        {
            if (animal is not { IsWild: true, Herbivorous: false, Health: > 0, Food: < Creature.Full })
                continue;
            bellies.TryAdd(animal, animal.Food);
            animal.Food = Creature.Full;
        }
    }

    private void BringHungerBack()
    {
        foreach (var (animal, food) in bellies)
            animal.Food = MathF.Min(animal.Food, food);
        bellies.Clear();
    }
}
