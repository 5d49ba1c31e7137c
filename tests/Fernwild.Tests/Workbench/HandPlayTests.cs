using Fernwild.Content.Quests;
using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Portals;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;
using Fernwild.Workbench.Soak;

namespace Fernwild.Tests.Workbench;

public sealed class HandPlayTests
{
    /// <summary>Times are counted in ticks, and compared within a thousandth of a second.</summary>
    private const float Slack = 1e-3f;

    /// <summary>A person in the window caught it in 8 s; the bot, which steers only four times a second, in 10 to 66.</summary>
    private const float MostForTheAmmonite = 60;

    [Fact]
    public void The_hand_bot_does_a_gathering_and_a_hunt_at_a_persons_pace_and_by_the_keys_alone()
    {
        using var game = new GameDriver(SceneNames.Game, "Rex");
        List<float> downs = [];
        List<(Key Key, float Seconds)> presses = [];
        Dictionary<Key, float> down = [];
        game.KeySent += (key, isDown) =>
        {
            if (isDown)
            {
                down[key] = Clock.Time;
                downs.Add(Clock.Time);
            }
            else if (down.Remove(key, out float since))
                presses.Add((key, Clock.Time - since));
        };
        var (portal, leaps, paused) = (Stage.First<PortalControl>()!, 0f, false);
        var last = Pilot.Animal.Node.Position;
        game.Ticked += () =>
        {
            leaps = MathF.Max(leaps, Vector3.Distance(last, last = Pilot.Animal.Node.Position));
            // The bot's own Esc, with nothing open, would bring up the settings and hold the world still.
            paused |= Manager.Required.IsPause && Sight.Window is null or { Name: "SettingPanel" };
        };

        var hand = new HandAdventurer(game);
        for (var quest = 0; quest < 2; quest++)
        {
            var title = hand.TakeNext().Definition.Title;
            Assert.True(hand.Pursue(QuestRun.SecondsForOne), $"{title}, having seen {hand.Seen}");
        }

        Assert.Contains(presses, press => press.Key == Key.F);
        Assert.All(presses, press => Assert.True(press.Seconds >= 0.1f - Slack, $"{press.Key} for {press.Seconds} s"));
        var gaps = downs.Zip(downs.Skip(1), (first, next) => next - first).Where(gap => gap > Slack);
        Assert.All(gaps, gap => Assert.True(gap >= 0.25f - Slack, $"two decisions {gap} s apart"));
        Assert.True(leaps < 1, $"carried {leaps} in one tick");
        Assert.True(portal.Node.Active && portal.IsLive);
        Assert.False(paused);
        Assert.Equal(0, hand.Deaths);
    }

    /// <summary>
    /// The camera under the water looks from over the swimmer's back, or from under its belly at the surface, and tips
    /// with its climbs and dives. Steering up and down by where a level goal shows from above, it swam over its first
    /// Ammonite again and again, for 80 to 150 s, or five minutes where the sign read from the box round its body.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_hand_bot_catches_an_Ichthyosaurs_first_Ammonite_by_where_its_nose_is_seen_to_point(int seed)
    {
        using var game = new GameDriver(SceneNames.Game, "Ichthy", seed);
        var hand = new HandAdventurer(game, seed);
        var (title, seconds) = ("", 0f);
        for (var quest = 0; quest < 2; quest++)
        {
            (title, float began) = (hand.TakeNext().Definition.Title, Clock.Time);
            Assert.True(hand.Pursue(QuestRun.SecondsForOne), $"{title}, having seen {hand.Seen}");
            seconds = Clock.Time - began;
        }
        Assert.Equal("Crunchy Breakfast", title);
        Assert.True(seconds < MostForTheAmmonite, $"It took {seconds:0} s.");
        Assert.Equal(0, hand.Deaths);
    }

    /// <summary>
    /// Hunts that it used to lose or drag out: the Anky's tail swing, held back by a turn on the keys, missed its
    /// Dimetrodon; a Ptera drawn to the Dimo's fight took its Comp, then turned on the Dimo; and the Ovi, running as it
    /// turned, circled its Protoceratops for four minutes.
    /// </summary>
    [Theory]
    [InlineData("Anky", 1, 1)]
    [InlineData("Dimo", 3, 1)]
    [InlineData("Ovi", 5, 2)]
    public void The_hand_bot_wins_its_hunts_without_dying_each_within_two_minutes(string species, int seed, int hunts)
    {
        using var game = new GameDriver(SceneNames.Game, species, seed);
        var hand = new HandAdventurer(game, seed);
        for (var won = 0; won < hunts; )
        {
            var quest = hand.TakeNext();
            bool isHunt = quest.Definition.Counted.Name == nameof(Deed.Defeat);
            float began = Clock.Time;
            Assert.True(hand.Pursue(QuestRun.SecondsForOne), $"{quest.Definition.Title}, having seen {hand.Seen}");
            Assert.False(isHunt && Clock.Time - began > 120, $"{quest.Definition.Title} took {Clock.Time - began:0} s");
            won += isHunt ? 1 : 0;
        }
        Assert.Equal(0, hand.Deaths);
    }
}
