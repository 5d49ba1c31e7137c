/*
 * Plays sounds by name in the game scene and compares the clip that AudioManager played last. The
 * test framework makes a new instance for each case, so each has its own game, and Dispose adds a
 * check of the log to them all.
 */
using Fernwild.Engine.Core;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Shell;
using Fernwild.Game.Shell.Sound;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Game.Shell;

public sealed class NamedSoundTests : IDisposable
{
    private readonly GameDriver game = new(SceneNames.Game);

    private static string? Played => AudioManager.Required.AudioSound.LastPlayed?.Name;

    public void Dispose()
    {
        // The log is copied before the game closes and checked after it, so that a failed check
        // cannot leave the game open.
        var (errors, warnings) = (Log.Errors.ToList(), Log.Warnings.ToList());
        game.Dispose();
        Assert.Empty(errors);
        Assert.DoesNotContain("No This AudioClip", warnings);
    }

    /// <summary>
    /// A name may carry a folder, as in the last row; the clip goes by the part after the slash.
    /// </summary>
    [Theory]
    [InlineData("ClickButton", "ClickButton")]
    [InlineData("PanelShow", "PanelShow")]
    [InlineData("PanelHide", "PanelHide")]
    [InlineData("Gold", "Gold")]
    [InlineData("QuestComplete", "QuestComplete")]
    [InlineData("LevelUp", "LevelUp")]
    [InlineData("Revival", "Revival")]
    [InlineData("DropItemShow", "DropItemShow")]
    [InlineData("DropItemInteract", "DropItemInteract")]
    [InlineData("DropEquip", "DropEquip")]
    [InlineData("Interface/PickUpHeadshot", "PickUpHeadshot")]
    public void Every_name_that_the_game_plays_a_sound_by_has_a_clip(string name, string clip)
    {
        AudioManager.Required.PlaySound(name);
        Assert.Equal(clip, Played);
    }

    [Fact]
    public void A_headshot_banner_rings_out_in_place_of_the_sound_that_it_was_given()
    {
        // "Gold" is the sound asked for, yet the headshot clip has to play.
        Feedback.Required.SpawnUI("Headshot", "Headshot", "", "Gold", "");
        Assert.Equal("PickUpHeadshot", Played);
    }
}
