/*
 * Plays through a scripted game and returns the text of the save file that it leaves. Settings and
 * family are set directly before a scene is entered; mail is then taken in the hub, pieces are
 * placed at home, and experience, items, skills and quests are gained in the game scene. Each step
 * acts on the scene entered just before it, so the order of calls in Make matters.
 */
using System.Globalization;
using Fernwild.Content.Home.Family;
using Fernwild.Content.Quests;
using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Storage;
using Fernwild.Game.Home.Family;
using Fernwild.Game.Rpg;
using Fernwild.Game.Rpg.Casting;
using Fernwild.Game.Rpg.Colouring;
using Fernwild.Game.Rpg.Items;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;
using static Fernwild.Workbench.Driving.Possessions;

namespace Fernwild.Workbench.Trials;

/// <summary>The save of someone who has done a bit of everything, so that it has every kind of key.</summary>
public static class RichSave
{
    /// <summary>The text of its file.</summary>
    public static string Make(string species = "Rex")
    {
        using var game = new GameDriver(species: species);
        ChooseSettings();
        RaiseAFamily();
        game.Enter(SceneNames.Hub);
        CollectMail(game);
        game.TravelTo(SceneNames.Home);
        Build(game);
        game.TravelTo(SceneNames.Game);
        GrowStrong(game);
        DoQuests(game);
        game.TravelTo(SceneNames.Hub);
        // Closes the game and starts it again, so that the file read next is what a closed game
        // leaves. The read must come before the driver is disposed at the end of the method.
        game.Restart();
        return File.ReadAllText(game.SaveFile);
    }

    private static void ChooseSettings()
    {
        (SaveStore.PlayerName, SaveStore.GameQuality) = ("Žofie", 0);
        (SaveStore.GameMusicValue, SaveStore.GameSoundValue) = (-12.5f, -3.25f);
        (SaveStore.IsAutoWeather, SaveStore.WeatherID) = (false, 2);
        (SaveStore.CallRateCount, SaveStore.ShowRateCount) = (2, 1);
        Preferences.SetInt(SaveStore.RatedKey, 1);
        SaveStore.AddGameCoins(20_000);
    }

    /// <summary>A partner, a child and an egg, all of them painted.</summary>
    private static void RaiseAFamily()
    {
        var (partner, child, egg) = (FamilyCatalog.Partner, FamilyCatalog.Children[0], FamilyCatalog.Children[1]);
        (SaveStore.FoundPartner, partner.PartnerName, partner.IsFollow) = (true, "Moss", true);
        (child.IsBought, child.IsEgg, child.ChildName, child.IsFollow) = (true, false, "Pip", true);
        (egg.IsBought, egg.IsEgg, egg.ChildName) = (true, true, "Dot");
        // The round-trip format keeps fractions of a second, and the invariant culture keeps the
        // text the same on every machine.
        egg.EggTime = Clock.Now.ToString("O", CultureInfo.InvariantCulture);
        // The colours go to null, which is no family member, then to the partner and the first
        // child, but not to the egg.
        foreach (var member in new FamilyData?[] { null, partner, child })
        {
            // Only the third component changes with the zone's number: zone 2 gets 0.125 * 2 =
            // 0.25, so no two zones share a colour.
            foreach (var zone in Enum.GetValues<SkinZone>())
                SavedColours.Set(zone, member, new Colour(0.25f, 0.5f, 0.125f * (int)zone));
        }
    }

    private static void CollectMail(GameDriver game)
    {
        // Open panels would cover the mail button, so they are closed first.
        game.GetClear();
        foreach (var button in new[] { "MailButton", "apply", "Thanks" })
        {
            game.Click(button);
            game.Play(0.5f);
        }
    }

    private static void Build(GameDriver game)
    {
        game.StartBuilding();
        game.PickPiece("Rock", "Crystals");
        game.ClickGround(-14, 8);
        game.ClickGround(14, 8);
        game.Tap(Key.B);
    }

    private static void GrowStrong(GameDriver game)
    {
        var player = Player.Required;
        player.AddLevelExp(400.5f);
        player.AddSkillExp(120.25f);
        var items = ItemDefinition.dict.Values;
        Bag.Add(new(items.First(item => item is EquipmentItem)), 1);
        // The slot is searched for, as the bag may already hold other things. The first slot with
        // equipment is used, which need not be the piece just added.
        Bag.UseItem(Bag.slots.FindIndex(slot => !slot.IsEmpty && slot.item.data is EquipmentItem));
        // The free slots are counted once, before the first item goes in: with 10 free, the first
        // 8 items are added.
        foreach (var item in items.Take(Bag.SlotsFree() - 2))
            Bag.Add(new(item), 1);
        // Comes after UseItem, so that whatever that put on is saved too.
        SaveStore.SaveEquipment(Worn);
        game.Cast("Fireball");
        game.Cast("Shield");
        player.Node.Require<Skillbar>().SaveSkillbar();
    }

    /// <summary>Finishes quests until one has needed a kill, and takes on the next.</summary>
    private static void DoQuests(GameDriver game)
    {
        var adventurer = new Adventurer(game) { LongestWalk = 30 };
        // The pattern matches anything, so the loop ends only by the break or an exception.
        while (adventurer.TakeNext() is var quest)
        {
            if (!adventurer.Pursue(withinSeconds: 120))
                throw new InvalidOperationException($"The quest {quest.Definition.Id} could not be finished.");
            // Checked after Pursue, so the quest that ends the loop is finished as well. Either
            // deed will do.
            if (quest.Definition.Counted.Name is nameof(Deed.Defeat) or nameof(Deed.Meet))
                break;
        }
        // Taken on but not pursued, so that the save has a quest under way.
        adventurer.TakeNext();
    }
}
