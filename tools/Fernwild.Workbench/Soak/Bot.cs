using Fernwild.Content.World.Valley;
using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Screens;
using Fernwild.Game.Shell;
using Fernwild.Services.Touch;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Soak;

/// <summary>
/// Plays the game with no plan but to try everything: it hunts, eats, drinks, sleeps, roars, jumps and travels, and comes
/// back to life when it dies. It draws on its own chance, so that the game's is the same with or without it.
/// </summary>
internal sealed class Bot(GameDriver game, int seed)
{
    private const float SightRange = 200;

    /// <summary>Having gone less far than this in two seconds, it takes itself to be caught on something.</summary>
    private const float LeastHeadway = 2;

    private readonly Pilot pilot = new(game);
    private readonly Random chance = new(seed);

    private Vector3 lastAfloat;

    private static Creature Self => Pilot.Animal;
    private static bool IsInValley => SceneLoader.SceneName == SceneNames.Game;
    private static bool IsBeached => Self is { CanSwim: true, CanWalk: false, IsOnGround: true, IsInWater: false };

    public void PlayUntil(float endTime)
    {
        Action[] errands = [Hunt, Hunt, Hunt, Travel, Travel, Travel, Drink, Graze, ShowOff];
        while (Clock.Time < endTime)
        {
            // Whoever strays through the portal would spend the rest of the soak at home, where nothing happens.
            if (SceneLoader.SceneName != SceneNames.Game)
                game.Enter(SceneNames.Game);
            else if (Self.Health <= 0)
                Revive();
            else if (IsBeached)
                Refloat();
            else
                errands[chance.Next(errands.Length)]();
            game.Tick();
        }
    }

    /// <summary>Aims well past the place where it last swam, which may be nearer than its own length.</summary>
    private void Refloat()
    {
        var seaward = (lastAfloat - Self.Node.Position).Flat().Unit();
        GoTo(lastAfloat + seaward * Self.boxscale.Z * 3, 20, until: () => Self.IsInWater);
    }

    private void Hunt()
    {
        var prey = Self
            .main.creaturesList.Where(other => other.IsWild && other.Health > 0 && other.IsInWater == Self.IsInWater)
            .MinBy(other => Pilot.DistanceTo(other.Node.Position));
        if (prey is null || Pilot.DistanceTo(prey.Node.Position) > SightRange)
            return;
        Keep(30, () => pilot.Attack(prey), until: () => prey.Health <= 0 || !prey.IsLive || prey.IsClosed || IsBeached);
        Keep(3, pilot.LetGo, until: () => prey.IsDead || prey.Health > 0);
        Hold(ActionButton.Action3, 5);
    }

    private void Travel()
    {
        var regions = Self.CanSwim
            ? [.. ValleyMap.WaterRegions.Where(water => Self.CanWalk || water != ValleyMap.Lake)]
            : ValleyMap.LandRegions;
        var goal = regions[chance.Next(regions.Count)].Ground;
        if (Self.CanFly)
        {
            FlyTo(goal);
            return;
        }
        GoTo(Self.CanSwim ? goal.WithY((goal.Y + ValleyMap.WaterLevel) / 2) : goal, 40, () =>
            Self.CanSwim ? IsBeached : Self.IsInWater
        );
        if (!Self.CanSwim && Self.IsInWater)
            GoTo(ValleyMap.Start, 20, () => !Self.IsInWater && !Self.IsOnWater);
    }

    /// <summary>Walks toward the trees until the food button shows, and eats there.</summary>
    private void Graze()
    {
        if (!Self.Herbivorous)
            return;
        GoTo(ValleyMap.GinkgoGrove.Ground, 30, () => UIMainScene.Required.FoodButton.Active);
        Keep(10, Feed, until: () => Self.behavior == Behaviors.Food);
        Hold(ActionButton.Action3, 3);

        // A browser is offered a tree before it can reach the leaves.
        void Feed()
        {
            pilot.Set(ActionButton.Action3, true);
            pilot.Set(Key.W, Self.posTGT == Vector3.Zero);
        }
    }

    private void FlyTo(Vector3 goal)
    {
        Hold(ActionButton.Action8, 2);
        GoTo(goal + Vector3.UnitY * chance.Next(50, 300), 30, until: () => false);
        game.Tap(Key.B);
        Keep(4, pilot.LetGo, until: () => false);
        GoTo(goal, 15, until: () => Self.IsOnGround);
        Keep(25, () => pilot.Set(ActionButton.Action9, true), until: () => Self.IsOnGround || Self.IsInWater);
    }

    private void Drink()
    {
        if (!Self.CanWalk)
            return;

        var water = ValleyMap.Fords.Append(ValleyMap.Lake).MinBy(region => Pilot.DistanceTo(region.Ground))!;
        GoTo(water.Ground, 80, () => Self.IsOnWater || Self.IsInWater);
        Hold(ActionButton.Action2, 4);
    }

    private void ShowOff()
    {
        Hold(ActionButton.Action6, 2);
        Hold(ActionButton.Action4, 1.5f);
        Hold(ActionButton.Action7, 1);
        Hold(ActionButton.Action5, 8);
    }

    private void Revive()
    {
        const string Button = "GameOverPanel/Revival";
        if (!game.PlayUntil(() => game.Shows(Button)))
            throw new InvalidOperationException("The player died, and no game-over panel came.");
        game.Play(1);
        SaveStore.AddGameCoins(SaveStore.RevivalGolds);
        game.Click(Button);
        if (!game.PlayUntil(() => Self.Health > 0))
            throw new InvalidOperationException("The player paid for a revival, and stayed dead.");
    }

    private void GoTo(Vector3 goal, int seconds, Func<bool> until)
    {
        bool IsDone() => !IsInValley || until() || Pilot.DistanceTo(goal) < Self.boxscale.Z;
        for (int spent = 0; spent < seconds && !IsDone(); spent += 2)
        {
            var before = Self.Node.Position;
            Keep(2, () => pilot.SteerTo(goal), IsDone);
            if (Pilot.DistanceTo(before) < LeastHeadway)
            {
                var aside = before + Self.Node.Right * (chance.Next(2) == 0 ? SightRange : -SightRange);
                Keep(2, () => pilot.SteerTo(aside), IsDone);
            }
        }
    }

    private void Hold(ActionButton button, float seconds) =>
        Keep(seconds, () => pilot.Set(button, true), until: () => false);

    private void Keep(float seconds, Action doing, Func<bool> until)
    {
        // A portal on the way takes it out of the valley, and the errand ends there.
        pilot.Keep(doing, () => !IsInValley || Self.Health <= 0 || Self.main.IsPause || until(), seconds);
        if (!IsInValley)
            return;
        if (Self is { IsInWater: true, IsOnGround: false })
            lastAfloat = Self.Node.Position;
        // It has wandered up to the quest giver, and the world waits for an answer. An Esc that comes before his window
        // takes the keys opens the settings instead, and the world waits for those to be closed too.
        for (
            var tries = 0;
            tries < 3 && Self.main.IsPause && (game.Shows("QuestDialoguePanel") || game.Shows("SettingPanel"));
            tries++
        )
            game.Tap(Key.Escape);
    }
}
