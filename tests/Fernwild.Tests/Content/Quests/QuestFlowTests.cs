/*
 * Plays the quest chain through a simulated game, from the offer in the hub or at the giver to the
 * reward and the next offer. GameDriver runs the scenes and reads the widgets, while Adventurer
 * and Pilot act as the player in the valley. Progress is checked both on screen and in the stored
 * state of each quest, which the tests also write to set up a half-played chain. TakeInHub is the
 * shared way from the hub into a running quest and makes assertions of its own.
 */
using Fernwild.Content.Quests;
using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Storage;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Rpg;
using Fernwild.Game.Screens;
using Fernwild.Game.Screens.Quests;
using Fernwild.Game.Shell;
using Fernwild.Services.Messages;
using Fernwild.Services.Quests;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Content.Quests;

public sealed class QuestFlowTests
{
    /// <summary>
    /// Looked up on each access, so it follows whichever chain is current at that moment.
    /// </summary>
    private static IReadOnlyList<QuestDefinition> Chain => QuestChain.Current.Database.Quests;
    /// <summary>
    /// One number for each place in the chain, read afresh on each access. A finished quest reads
    /// 2, and a quest that is merely running still reads 0.
    /// </summary>
    private static int[] Stored => [.. Chain.Select((_, index) => Preferences.GetInt($"Game_Quest_{index}"))];

    [Fact]
    public void A_whole_chain_is_played_and_starts_over()
    {
        using var game = new GameDriver(SceneNames.Game);
        var adventurer = new Adventurer(game) { LongestWalk = 40 };
        foreach (var expected in Chain)
        {
            Assert.Same(expected, adventurer.TakeNext().Definition);
            Assert.True(adventurer.Pursue(withinSeconds: 400), expected.Title);
        }
        // The last rate prompt waits for its banner.
        game.Play(Banner.Seconds + 0.5f);
        Assert.All(Stored, state => Assert.Equal(2, state));
        Assert.Equal(Chain.Count, SaveStore.CallRateCount);
        // Each finished quest raises the call count, but only four of those calls end in a prompt
        // on screen.
        Assert.Equal(4, SaveStore.ShowRateCount);
        Assert.Same(Chain[0], adventurer.TakeNext().Definition);
        Assert.Empty(Log.Errors);

        // The hub has to offer the first quest as well, although the valley has just handed it
        // out. Once it is taken there, the 2s of the finished round must all be back at 0.
        game.Restart(SceneNames.Hub);
        TakeInHub(game, Chain[0]);
        Assert.All(Stored, state => Assert.Equal(0, state));
    }

    [Fact]
    public void A_quest_from_the_hub_is_tracked_done_in_two_minutes_and_paid_once()
    {
        using var game = new GameDriver(SceneNames.Hub, "Comp");
        TakeInHub(game, Chain[0]);
        Assert.Equal("0 / 3", game.TextOf("QuestCount"));
        Assert.False(game.Shows("QuestPoint") || game.Shows("QuestDialoguePanel"));

        var adventurer = new Adventurer(game);
        Assert.True(adventurer.Pursue(withinSeconds: 120));
        Assert.Equal("Great! $50 Exp 20", game.TextOf("Description"));
        // The rate prompt lets the banner be read first, and a player who pauses meanwhile play on.
        Assert.False(game.PlayUntil(() => game.Shows("RatePanel"), Banner.Seconds - 0.5f));
        // About half a second of the prompt's wait is left here. Three more seconds without a
        // prompt show that the wait stands still during the pause, and one second after the second
        // Escape is enough for the rest.
        game.Tap(Key.Escape);
        Assert.False(game.PlayUntil(() => game.Shows("RatePanel"), 3));
        game.Tap(Key.Escape);
        Assert.True(game.PlayUntil(() => game.Shows("RatePanel"), 1));
        Assert.False(game.Shows("QuestEntry"));
        // Only the finished place changes; the next quest is not marked until it has been played.
        Assert.Equal([2, 0, 0], Stored[..3]);

        // The balance is read after the reward has come in. Sending the counted message again,
        // with no quest running, must then leave it as it is.
        int coins = SaveStore.GameCoins;
        MessageBus.Current.Send(Chain[0].Counted);
        game.Play(1);
        Assert.Equal(coins, SaveStore.GameCoins);
        Assert.Same(Chain[1], adventurer.TakeNext().Definition);
    }

    /// <summary>
    /// The next quest is the first place whose state is not passed over. In 2, 3, 0 both 2 and 3
    /// are passed, which gives place 2; in 2, 1, 0 the 1 is still open, which gives place 1; in 0,
    /// 2 the open first place wins although a later one is done.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 3, 0 }, 2)]
    [InlineData(new[] { 2, 1, 0 }, 1)]
    [InlineData(new[] { 0, 2 }, 0)]
    public void The_hub_and_the_valley_agree_on_what_is_next(int[] stored, int next)
    {
        using var game = new GameDriver(SceneNames.Hub);
        foreach (var (index, state) in stored.Index())
            Preferences.SetInt($"Game_Quest_{index}", state);
        // The agreement is checked inside the helper, which compares the title offered in the hub
        // with the title shown once the valley is running.
        TakeInHub(game, Chain[next]);
    }

    [Theory]
    [InlineData(false, "2 / 3")]
    [InlineData(true, "0 / 3")]
    public void The_count_is_kept_across_visits_but_not_through_death(bool dies, string count)
    {
        using var game = EmptyValley.Start();
        var adventurer = new Adventurer(game);
        adventurer.TakeNext();
        // Stopping at two of three keeps the quest open, so there is a count to carry over or to
        // lose.
        Assert.True(adventurer.Pursue(withinSeconds: 60, count: 2));
        if (dies)
            Pilot.Animal.Health = 0;
        // The valley has to be left and entered again, since the text is read from the newly
        // entered scene and not from the widget that did the counting.
        UIMainScene.Required.Exit();
        game.Tick(2);

        game.Enter(SceneNames.Game);
        game.Tick(2);
        Assert.Equal(count, game.TextOf("QuestCount"));
    }

    [Fact]
    public void The_giver_greets_once_and_says_nothing_during_a_quest()
    {
        using var game = EmptyValley.Start();
        var (pilot, giver) = (new Pilot(game), Stage.All<QuestGiver>()[0].Node.Position);
        Assert.True(pilot.Keep(() => pilot.SteerTo(giver), until: () => game.Shows("QuestDialoguePanel")));
        // Escape closes the greeting without taking the quest. A second of walking on, still close
        // by, must not open it again.
        game.Tap(Key.Escape);
        game.Hold(Key.W, 1);
        Assert.False(game.Shows("QuestDialoguePanel") || QuestStore.HasQuest);

        new Adventurer(game).TakeNext();
        // Calls the giver directly, so its silence comes from the running quest and not from the
        // distance to the player.
        UIMainScene.Required.StartGiver();
        game.Tick();
        Assert.False(game.Shows("QuestDialoguePanel"));
        Assert.Equal(Chain[0].Id, QuestStore.currentQuestId);
    }

    [Fact]
    public void A_declined_offer_comes_back_only_after_the_player_has_been_away()
    {
        using var game = EmptyValley.Start();
        var giver = Stage.All<QuestGiver>()[0];
        var pilot = new Pilot(game);
        Assert.True(
            pilot.Keep(() => pilot.SteerTo(giver.Node.Position), until: () => game.Shows("QuestDialoguePanel"))
        );
        game.Tap(Key.Escape);
        // This is the giver's place plus four times the step from giver to animal, so the pilot
        // walks straight away from the giver. With the giver at 100 and the animal at 120 on one
        // axis, the goal is 480 - 300 = 180.
        var away = Pilot.Animal.Node.Position * 4 - giver.Node.Position * 3;
        Assert.True(pilot.Keep(() => pilot.SteerTo(away), until: () => Pilot.DistanceTo(giver.Node.Position) > 60));
        game.Play(3);
        Assert.False(game.Shows("QuestDialoguePanel"));

        // Coming back is a new visit, but a tail on the edge of the reach goes out and in with every step.
        var tail = Pilot.Animal.Node.AllBelow<Collider>().First();
        // The trigger methods are called by hand from here on, so the length of each absence is
        // exact and does not depend on how the animal walks.
        giver.OnTriggerEnter(tail);
        game.Tick();
        Assert.True(game.Shows("QuestDialoguePanel"));
        game.Tap(Key.Escape);
        // Each absence lasts a single tick, too short to count as a new visit, however often it
        // happens.
        for (var sway = 0; sway < 10; sway++)
        {
            giver.OnTriggerExit(tail);
            game.Tick();
            giver.OnTriggerEnter(tail);
            game.Tick();
        }
        Assert.False(game.Shows("QuestDialoguePanel"));

        // An absence of 3.5 seconds does count. The panel must be up as soon as the trigger is
        // entered, as no tick runs before the check.
        giver.OnTriggerExit(tail);
        game.Play(3.5f);
        giver.OnTriggerEnter(tail);
        Assert.True(game.Shows("QuestDialoguePanel"));
    }

    [Fact]
    public void Animals_that_were_met_before_the_quest_are_replaced()
    {
        using var game = new GameDriver(SceneNames.Game, "Para");
        game.Play(2);
        game.PlayUntil(() => SpawnManager.Required.SpawnerNumber == 0, withinSeconds: 60);
        // Waiting for the spawners first means that the animals are already there. With their
        // senders retired, a target within eight seconds has to come from a replacement.
        foreach (var sender in Stage.All<MessageSender>())
            sender.Retire();
        QuestJournal.Required.Begin(QuestJournal.Required.Quests[1]);
        Assert.True(game.PlayUntil(() => Adventurer.Target is not null, withinSeconds: 8));
    }

    [Fact]
    public void The_goal_signs_pass_under_the_quest_panel()
    {
        using var game = new GameDriver(SceneNames.Game);
        // The children are listed in drawing order, so the panel with the higher index covers the
        // other.
        string[] drawn = [.. game.Widget("HUD").Node.Children.ToArray().Select(node => node.Name)];
        Assert.True(Array.IndexOf(drawn, "Quest_HUD_Panel") > Array.IndexOf(drawn, "RadarPanel"));
    }

    [Fact]
    public void A_reward_that_cannot_be_read_changes_nothing()
    {
        using var game = EmptyValley.Start();
        // The texts fail in different ways: empty, one part, a half that is no number, a part too
        // many, and NaN, which the .NET float parser accepts as a number.
        foreach (var text in (string[])["", "150", "150_x", "x_60", "150_60_1", "150_NaN"])
            MessageBus.Current.Send(new("Reward", "Coin", text));
        // Some of the texts have one readable half, so a reward paid in part would move one of
        // these totals.
        Assert.Equal((200, 0, 0f), (SaveStore.GameCoins, SaveStore.CallRateCount, Player.Required.CurrentExp));
    }

    /// <summary>Takes the quest on offer and sets off, as the window's default button each time, and sees it running.</summary>
    private static void TakeInHub(GameDriver game, QuestDefinition expected)
    {
        game.Play(2);
        game.Click("QuestButton");
        game.Play(0.5f);
        Assert.Equal(expected.Title, game.TextOf("OfferTitle"));
        // The first Enter takes the quest and the second sets off, so the checks between them see
        // a quest that runs while the player is still in the hub.
        game.Tap(Key.Enter);
        Assert.False(game.Shows("TakeQuest"));
        Assert.True(QuestStore.HasQuest);
        game.Tap(Key.Enter);
        Assert.True(game.PlayUntil(() => game.Shows("QuestEntry"), withinSeconds: 30));
        Assert.Equal(expected.Title, game.TextOf("QuestTitle"));
    }
}
