using Fernwild.Engine.Core;
using Fernwild.Engine.Storage;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Engine.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly GameDriver game = new();

    private string SaveFile => game.SaveFile;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_change_is_on_disk_within_a_second_and_reads_back_exactly()
    {
        Preferences.SetFloat("float", 902.5703f);
        Preferences.SetInt("int", int.MaxValue);
        Preferences.SetString("text", "Žofie \"Rex\"");
        game.Play(1);
        Assert.Contains("902.5703", File.ReadAllText(SaveFile));

        game.Restart();
        Assert.Equal(902.5703f, Preferences.GetFloat("float"));
        Assert.Equal(int.MaxValue, Preferences.GetInt("int"));
        Assert.Equal("Žofie \"Rex\"", Preferences.GetString("text"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 1")]
    [InlineData("[1, 2]")]
    public void A_damaged_file_is_kept_and_the_last_good_copy_used(string damage)
    {
        Preferences.SetInt("coins", 7);
        game.Restart(whileClosed: () => File.WriteAllText(SaveFile, damage));

        Assert.Equal(7, Preferences.GetInt("coins"));
        Assert.Equal(damage, File.ReadAllText(SaveFile + ".damaged-1"));
        Assert.Contains(Log.Warnings, warning => warning.Contains("last good copy"));
    }

    [Fact]
    public void A_value_of_the_wrong_kind_reads_as_the_fallback_and_spares_the_others()
    {
        const string Odd = """{"a": "text", "b": 1e300, "c": [1], "d": 0.5, "e": 1e999, "good": 3}""";
        game.Restart(whileClosed: () => File.WriteAllText(SaveFile, Odd));

        Assert.All(["a", "b", "c", "d", "e"], key => Assert.Equal(-1, Preferences.GetInt(key, -1)));
        Assert.Equal(-1, Preferences.GetFloat("b", -1));
        Assert.Equal(3, Preferences.GetInt("good"));
    }

    [Fact]
    public void A_full_disk_is_shown_in_every_scene_and_logged_leaves_the_old_save_and_is_tried_again()
    {
        Preferences.SetInt("coins", 7);
        Preferences.Flush();
        var obstacle = FillTheDisk();
        Preferences.SetInt("coins", 8);
        game.Play(1);
        Assert.Single(Log.Errors);
        game.Enter(SceneNames.LoadingBack);
        Assert.True(game.Shows("SaveNotice"));
        Assert.Contains("\"coins\": 7", File.ReadAllText(SaveFile));

        obstacle.Delete();
        game.Play(11);
        Assert.False(game.Shows("SaveNotice"));
        Assert.Contains("\"coins\": 8", File.ReadAllText(SaveFile));
    }

    [Fact]
    public void A_game_that_closes_on_a_full_disk_says_so()
    {
        var closed = game.Launch;
        FillTheDisk();
        Preferences.SetInt("coins", 8);

        game.Restart();

        Assert.StartsWith("The game could not be saved", closed.ClosingFailure);
    }

    /// <summary>Linux has a device that is always full. Elsewhere a folder stands in the way of the write.</summary>
    private FileSystemInfo FillTheDisk() =>
        OperatingSystem.IsLinux()
            ? File.CreateSymbolicLink(SaveFile + ".tmp", "/dev/full")
            : Directory.CreateDirectory(SaveFile + ".tmp");
}
