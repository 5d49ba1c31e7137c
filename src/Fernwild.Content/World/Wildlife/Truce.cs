using Fernwild.Engine.Core;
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
        }
    }

    /// <summary>
    /// A hunter that swings its jaws draws every bigger flesh eater near by, which for a small player would end its
    /// first hunt before it had begun.
    /// </summary>
    private static void KeepOutOfFights(Creature player)
    {
        foreach (var animal in player.main.creaturesList)
        {
            if (animal is { IsWild: true, IsPlayerAttack: false } && animal.objTGT == player.Node && IsFighting(animal))
                animal.ClearGoal();
        }
    }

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
