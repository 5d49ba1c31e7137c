using Fernwild.Content;
using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Rpg;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Trials;

/// <summary>
/// Lets the <see cref="Monkey"/> loose in bouts. After each there must be a way on, which is then taken to another scene.
/// </summary>
public sealed class MonkeyRun(GameDriver game, int seed)
{
    private const int LongestBout = 400;

    private static readonly string[] Scenes = [SceneNames.Hub, SceneNames.Game, SceneNames.Home];

    private readonly Random chance = new(seed);
    private readonly SortedDictionary<string, int> inputs = new(StringComparer.Ordinal);
    private int bouts;

    /// <summary>Raised after each input.</summary>
    public event Action? Acted;

    /// <summary>Plays from the splash screen, and throws at the first fault.</summary>
    /// <returns>Where the inputs went.</returns>
    public string Play(int count)
    {
        var monkey = new Monkey(game, chance);
        game.Restart(GameLaunch.FirstScene);
        for (int left = count; left > 0; bouts++)
        {
            int length = Math.Min(left, chance.Next(1, LongestBout));
            left -= length;
            Bout(monkey, length);
            game.GetClear();
            RequireCleanLog();
            MoveOn();
        }
        RequireCleanLog();
        return $"  {count} inputs at {monkey.Worked.Count} widgets, with a way on after each of {bouts} bouts\n  "
            + string.Join(", ", inputs.Select(scene => $"{scene.Key} {scene.Value}"));
    }

    private static void RequireCleanLog()
    {
        if (Log.Errors is [var error, ..])
            throw new InvalidOperationException("The log has an error: " + error);
    }

    private void Bout(Monkey monkey, int length)
    {
        for (int i = 0; i < length; i++)
        {
            inputs[SceneLoader.SceneName] = inputs.GetValueOrDefault(SceneLoader.SceneName) + 1;
            monkey.Act();
            // Left to chance, death would seldom come with a panel open or a button down.
            if (SceneLoader.SceneName == SceneNames.Game && chance.Next(2 * LongestBout) == 0)
                Pilot.Animal.Health = 0;
            Acted?.Invoke();
        }
        monkey.LetGo();
    }

    private void MoveOn()
    {
        if (bouts % 12 == 11)
        {
            game.Restart(GameLaunch.FirstScene, whileClosed: () => game.Time.Now += TimeSpan.FromDays(1));
            return;
        }
        game.TravelTo(Scenes[bouts % Scenes.Length]);
        // It begins with nothing, and is given the means to buy, learn and breed once it has been everywhere.
        if (bouts < Scenes.Length)
            return;
        SaveStore.FoundPartner = true;
        SaveStore.AddGameCoins(chance.Next(3) == 0 ? -SaveStore.GameCoins : 3000);
        Player.Instance?.AddLevelExp(500);
        Player.Instance?.AddSkillExp(300);
    }
}
