/*
 * Checks what the game remembers and how it reads it back: coins, name, level, bag, gear, skills
 * and position, as well as the counters behind advertisements and the rating prompt. Many tests
 * store a value, restart the game or change the scene, and look at the live objects afterwards.
 * Others plant odd records, through Preferences or straight in the save file, before the scene
 * that loads them is entered.
 */
using System.Globalization;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Storage;
using Fernwild.Game.Rpg;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;
using static Fernwild.Workbench.Driving.Possessions;

namespace Fernwild.Tests.Game.Shell;

public sealed class SaveStoreTests
{
    private static Player Self => Player.Required;

    [Fact]
    public void Each_ad_lengthens_the_gap_to_the_next_until_the_game_is_restarted()
    {
        using var game = new GameDriver();
        Assert.True(SaveStore.CanShowAds);
        // Shown at occasions 1, 3, 6 and 10, with gaps of one, two and three refusals between. A
        // fourth gap would follow, but the restart cuts it short.
        Assert.Equal("A-A--A---A", string.Concat(Enumerable.Range(0, 10).Select(_ => Occasion())));
        game.Restart();
        Assert.Equal('A', Occasion());

        // Plays one occasion for an advertisement: a dash if it is refused, otherwise the showing
        // is counted, which is what lengthens the next gap.
        static char Occasion()
        {
            if (!SaveStore.CanShowAds)
                return '-';
            SaveStore.AddAdsNumber();
            return 'A';
        }
    }

    [Fact]
    public void The_rate_prompt_comes_at_the_first_quest_and_every_fifth_until_the_player_rates()
    {
        using var game = new GameDriver();
        List<int> prompted = [];
        for (var quest = 1; quest <= 20; quest++)
        {
            SaveStore.CallRateCount++;
            // The player counts as having rated from quest 13 on, so the prompts due at 15 and 20
            // stay away.
            Preferences.SetInt(SaveStore.RatedKey, quest > 12 ? 1 : 0);
            if (!SaveStore.CanShowRate)
                continue;
            // The showing is counted here by hand, as CanShowRate only answers the question.
            SaveStore.ShowRateCount++;
            prompted.Add(quest);
        }
        Assert.Equal([1, 5, 10], prompted);
    }

    [Fact]
    public void Coins_neither_go_below_zero_nor_wrap_round()
    {
        using var game = new GameDriver();
        List<int> seen = [];
        SaveStore.OnCoinChanged += () => seen.Add(SaveStore.GameCoins);

        foreach (int change in new[] { 5, -500, int.MaxValue, 1 })
            SaveStore.AddGameCoins(change);

        // From 200: plus 5 is 205, minus 500 stops at 0, the largest int just fits, and one more
        // changes nothing. The event is raised for that last call too.
        Assert.Equal([205, 0, int.MaxValue, int.MaxValue], seen);
    }

    /// <summary>
    /// Numbers out of range go to the nearest end, fractions are cut, and a text that is no number
    /// gives the starting 200. The third column is the amount after 5 more: 20428.7 reads as 20428
    /// and becomes 20433, while the largest int stays put.
    /// </summary>
    [Theory]
    [InlineData("1e308", "2147483647", int.MaxValue)]
    [InlineData("3e9", "2147483647", int.MaxValue)]
    [InlineData("20428.7", "20428", 20433)]
    [InlineData("-3e9", "0", 5)]
    [InlineData("\"NaN\"", "200", 205)]
    public void Coins_saved_as_no_whole_number_show_as_the_nearest_and_earnings_go_on_from_there(
        string saved,
        string shown,
        int earned
    )
    {
        using var game = new GameDriver(SceneNames.Hub);
        // The file is written while the game is closed, so that the new start reads it.
        game.Restart(SceneNames.Hub, () => File.WriteAllText(game.SaveFile, $$"""{"Game_Gold": {{saved}}}"""));
        Assert.Equal(shown, game.TextOf("Coins/Amount"));

        SaveStore.AddGameCoins(5);
        // By the end of this second the new amount has to be in the file.
        game.Play(1);

        Assert.Contains($"\"Game_Gold\": {earned}", File.ReadAllText(game.SaveFile));
        Assert.Contains(Log.Warnings, warning => warning.StartsWith("The preference Game_Gold holds"));
    }

    [Fact]
    public void A_level_amount_or_skill_level_saved_as_no_whole_number_reads_as_its_whole_part()
    {
        using var game = new GameDriver();
        Preferences.SetFloat("PlayerLevel", 7.9f);
        Preferences.SetString("PlayerInventory0", "0_Mana Potion_2.5");
        Preferences.SetString("PlayerInventory1", "1_Mana Potion_NaN");
        Preferences.SetString("PlayerSkill0", "Freeze_2.99_0_0");

        game.Enter(SceneNames.Game);

        // Fractions are cut, not rounded: 7.9 gives level 7, and 2.99 gives skill level 2. An
        // amount of NaN counts as 0.
        Assert.Equal(7, Self.CurrentLevel);
        Assert.Equal([2, 0], Bag.slots.Take(2).Select(slot => slot.amount));
        Assert.Equal(2, Skillset.skills.Single(skill => skill.name == "Freeze").level);
        Assert.Equal(2, Log.Warnings.Count(warning => warning.StartsWith("A saved record holds")));
    }

    [Fact]
    public void A_save_made_where_decimals_have_commas_is_the_same_as_any_other()
    {
        var usual = CultureInfo.CurrentCulture;
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (commas.NumberFormat.NumberDecimalSeparator, commas.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = commas;
        try
        {
            using var game = EmptyValley.Start();
            game.Cast("Fireball");
            Self.AddSkillExp(2.5f);
            SaveStore.PlayerHomePos = new(1.5f, -2.25f, 3);
            var place = Self.Node.Position;

            // A comma between two digits would be a number written in the current culture.
            game.Restart(SceneNames.Game, () => Assert.DoesNotMatch(@"\d,\d", File.ReadAllText(game.SaveFile)));

            Assert.Equal("1.5_-2.25_3", Preferences.GetString("PlayerHomePos"));
            Assert.InRange(Pilot.DistanceTo(place), 0, 0.1f);
            Assert.Equal((2.5f, 1), (Self.skillExperience, Skillset.skills[0].level));
            Assert.Equal(new Colour(0.5f, 0, 1), SaveStore.GetColor("0.5_0_1_1"));
        }
        finally
        {
            // The culture belongs to the thread and would otherwise reach into later tests.
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void Wounds_mana_and_cooldowns_cross_scenes_but_not_a_death_or_a_restart()
    {
        // Condition reads the state afresh at each call; the last part is whether Shield, the
        // second skill, can be cast again.
        using var game = EmptyValley.Start();
        (int Health, int Mana, bool IsReady) Condition() =>
            ((int)Self.PlayerCreature.Health, (int)Self.CurrentMana, Skillset.skills[1].IsReady());
        // Casting spends mana and starts the cooldown, then the health is set by hand. SaveData
        // has to run before the scene changes, as the player is built anew on the return.
        void LeaveAndReturn(float health)
        {
            game.Cast("Shield");
            Self.PlayerCreature.Health = health;
            SaveStore.SaveData(default, isDead: false, isPortal: false);
            game.Enter(SceneNames.Hub);
            game.Enter(SceneNames.Game);
        }

        LeaveAndReturn(health: 40);
        // Wound, spent mana and running cooldown all come back.
        Assert.Equal((40, 75, false), Condition());
        game.Restart(SceneNames.Game);
        Assert.Equal((100, 100, true), Condition());
        // The stored record keeps the level but has zeros for both times, which is why the skill
        // is ready after a restart.
        Assert.Equal("Shield_1_0_0", Preferences.GetString("PlayerSkill1"));
        LeaveAndReturn(health: 0);
        // After a death, health and mana are full again, yet the cooldown goes on.
        Assert.Equal((100, 100, false), Condition());
    }

    [Fact]
    public void Leaving_the_valley_saves_the_bag_and_the_gear_even_where_nothing_else_did()
    {
        using var game = EmptyValley.Start();
        // Bag and gear are changed directly, so that SaveData below is the only call here that
        // asks for a save.
        Bag.Add(new("Mana Potion"), 2);
        Worn.slots[2] = new(new("Tough Hide"), 1);

        SaveStore.SaveData(default, isDead: false, isPortal: false);
        // Gives the save a second to be written before the game is ended.
        game.Play(1);
        game.Kill(SceneNames.Game);

        Assert.Equal((2, "Tough Hide"), (Bag.slots[0].amount, Worn.slots[2].item.name));
    }

    [Fact]
    public void Damaged_records_are_clamped_or_skipped_and_the_rest_still_loads()
    {
        using var game = new GameDriver();
        var records = new Dictionary<string, string>
        {
            ["PlayerInventory0"] = "7_Health Potion_99",
            ["PlayerInventory1"] = "1_Moon Rock_1",
            ["PlayerInventory2"] = "2_Mana Potion_many",
            ["PlayerInventory3"] = "3_Mana Potion_-4",
            ["PlayerInventory4"] = "4_Mana Potion",
            ["PlayerEquipment0"] = "0_Health Potion_1",
            ["PlayerEquipment1"] = "1_Tough Hide_3",
            ["PlayerSkill0"] = "Freeze_99_120.5_300",
            ["PlayerSkill1"] = "Shield_0_0_0",
            ["PlayerSkill2"] = "Flight_1_0_0",
            ["PlayerPos"] = "12_NaN_40",
            ["PlayerName"] = new('W', 100_000),
        };
        foreach (var (key, record) in records)
            Preferences.SetString(key, record);
        Preferences.SetInt("PlayerLevel", 999);

        game.Enter(SceneNames.Game);

        // The level is cut from 999 to the highest, 50.
        Assert.Equal((50, 11), (Self.CurrentLevel, Self.PlayerAttack));
        Assert.Equal(64, SaveStore.PlayerName.Length);
        // The amount of 99 is cut to 10. An unknown item, a word for a number, a negative amount
        // and a missing one all leave their slots empty.
        Assert.Equal([10, 0, 0, 0, 0], Bag.slots.Take(5).Select(slot => slot.amount));
        // A potion cannot be worn, and of three hides only one is.
        Assert.Equal([0, 1, 0, 0, 0], Worn.slots.Select(slot => slot.amount));
        // Skills are found by name, not by the number in the key: Freeze is cut from 99 to 3,
        // Shield is raised from 0 to 1, and the unknown Flight is dropped.
        Assert.Equal([0, 1, 0, 3, 0, 0], Skillset.skills.Select(skill => skill.level));
        // One NaN makes the whole saved position useless, so the player begins at the start of the
        // valley.
        Assert.InRange(Pilot.DistanceTo(ValleyMap.Start), 0, 1);
        Assert.Equal(2, Log.Warnings.Count(warning => warning.StartsWith("LoadInventory: skipped item ")));
    }
}
