/*
 * Checks how preferences are saved, read back and recovered when the save or the disk is in a bad
 * state. Many tests pass a callback to Restart, which runs after the old game has closed and
 * before the next one starts, the moment to tamper with the files. The results are then read
 * through Preferences, the files themselves, the log and the notices on screen. A save is first
 * written under a .tmp name, so an obstacle at that path makes saving fail and leaves the old save
 * untouched.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Fernwild.Engine.Core;
using Fernwild.Engine.Storage;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Engine.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly GameDriver game = new();

    private string SaveFile => game.SaveFile;

    private string LastGood => Path.Combine(game.DataFolder, "preferences.last-good.json");

    /// <summary>What can stand in the place of the save, each with and without a last good copy beside it.</summary>
    public static TheoryData<string, bool> NoPlainSave
    {
        get
        {
            // These texts also select the case in PutInPlaceOfTheSave. One that is not listed
            // there falls to its default, the damaged save, so a changed spelling would quietly
            // test the wrong thing.
            string[] odd =
            [
                "a pipe",
                "a link to an endless device",
                "a folder",
                "held by another program",
                "a link to nothing",
                "a link to itself",
                "too large",
                "damaged beside a folder of its spare name",
            ];
            var cases = new TheoryData<string, bool>();
            foreach (var what in odd)
            {
                cases.Add(what, true);
                cases.Add(what, false);
            }
            return cases;
        }
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_change_is_on_disk_within_a_second_and_reads_back_exactly()
    {
        Preferences.SetFloat("float", 902.5703f);
        Preferences.SetInt("int", int.MaxValue);
        Preferences.SetString("text", "Žofie \"Rex\"");
        // No flush is asked for: the change must reach the disk through the game's own saving
        // within this second.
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
        // No time passes after the value is set, so closing the game must itself store the 7, in
        // the last good copy too, before the callback damages the save.
        game.Restart(SceneNames.Start, () => File.WriteAllText(SaveFile, damage));
        game.Play(0.1f);

        Assert.Equal(7, Preferences.GetInt("coins"));
        Assert.Equal(damage, File.ReadAllText(SaveFile + ".damaged-1"));
        Assert.Contains(Log.Warnings, warning => warning.Contains("last good copy"));
        Assert.True(game.Shows("DamagedSaveNotice"));
        // The notice goes away by itself within these 16 seconds.
        game.Play(16);
        Assert.False(game.Shows("DamagedSaveNotice"));
    }

    [Theory]
    [MemberData(nameof(NoPlainSave))]
    public void What_is_no_plain_save_is_set_aside_for_the_last_good_copy_or_a_new_game(string what, bool isLastGood)
    {
        // The "or" joins the two texts into one pattern, so the Windows check covers both. On
        // Windows these cases end here and count as passed.
        if (OperatingSystem.IsWindows() && what is "a pipe" or "a link to an endless device")
            return;
        Preferences.SetInt("coins", 7);
        IDisposable? holder = null;
        game.Restart(SceneNames.Start, () =>
        {
            if (!isLastGood)
                File.Delete(LastGood);
            // The place must be empty first, since a pipe, a link or a folder cannot be put over
            // an existing file.
            File.Delete(SaveFile);
            holder = PutInPlaceOfTheSave(what);
        });
        // The handle has to stay open while the game starts, because that is when the save is
        // read.
        holder?.Dispose();

        // The planted saves that can be parsed hold 9, so neither 7 nor the fallback -1 can come
        // from them.
        Assert.Equal(isLastGood ? 7 : -1, Preferences.GetInt("coins", -1));
        // In the last case a folder already has the first spare name, so the next number must be
        // taken.
        var keptAs = SaveFile + (what is "damaged beside a folder of its spare name" ? ".damaged-2" : ".damaged-1");
        Assert.True(File.Exists(keptAs) || Directory.Exists(keptAs), $"{what} is not kept as {keptAs}");
        Assert.Contains(Log.Warnings, warning => warning.Contains("is kept as"));
        // Once the odd thing is out of the way, an ordinary save must work again in the same
        // place.
        Preferences.SetInt("earned", 3);
        game.Play(1);
        Assert.Contains("\"earned\": 3", File.ReadAllText(SaveFile));
        Assert.False(game.Shows("SaveNotice"));
        var told = game.Widget("DamagedSaveNotice").Node.AllBelow<Label>().Select(label => label.Text).ToList();
        Assert.Contains(told, line => line.Contains("is kept as " + Path.GetFileName(keptAs)));
        Assert.Contains(isLastGood ? "The last good copy is played instead." : "A new game begins.", told);
    }

    /// <summary>Only a file that the system itself keeps from change cannot be moved by the owner of the folder.</summary>
    [Fact]
    public void A_save_that_can_be_neither_read_nor_moved_is_left_as_it_is_and_the_last_good_copy_used()
    {
        Preferences.SetInt("coins", 7);
        // Declared outside the try so that the finally block knows whether a mark must be cleared,
        // even if the restart throws after it was set.
        var isMarked = false;
        try
        {
            game.Restart(whileClosed: () =>
            {
                File.WriteAllText(SaveFile, "{");
                isMarked = OperatingSystem.IsLinux() && MarkUnchangeable(SaveFile, true);
            });
            // Setting the mark needs Linux and sufficient rights. Elsewhere the test ends without
            // checking anything.
            if (!isMarked)
                return;

            Assert.Equal((7, "{"), (Preferences.GetInt("coins"), File.ReadAllText(SaveFile)));
            Assert.Contains(Log.Warnings, warning => warning.Contains("is left as it is"));
            game.Play(1);
            // The marked file cannot be replaced either, so saving fails and the player is told.
            Assert.True(game.Shows("SaveNotice"));
        }
        finally
        {
            // While the mark is set the file cannot be deleted, and the data folder could not be
            // cleared away.
            if (isMarked)
                MarkUnchangeable(SaveFile, false);
        }
    }

    [Fact]
    public void A_value_of_the_wrong_kind_reads_as_the_fallback_and_spares_the_others()
    {
        const string Odd = """{"a": "text", "b": 1e300, "c": [1], "d": 0.5, "e": 1e999, "good": 3}""";
        game.Restart(whileClosed: () => File.WriteAllText(SaveFile, Odd));

        // A text, a list and a number too large even for a double have no whole part to offer, so
        // they give the fallback.
        Assert.All(["a", "c", "e"], key => Assert.Equal(-1, Preferences.GetInt(key, -1)));
        // 1e300 fits a double but not a float, whose largest value is about 3.4e38.
        Assert.Equal(-1, Preferences.GetFloat("b", -1));
        Assert.Equal(3, Preferences.GetInt("good"));
    }

    [Theory]
    [InlineData("1e308", int.MaxValue)]
    [InlineData("3e9", int.MaxValue)]
    [InlineData("-3e9", int.MinValue)]
    [InlineData("20428.7", 20428)]
    [InlineData("-0.5", 0)]
    [InlineData("\"NaN\"", -1)]
    public void A_number_that_is_not_whole_reads_as_its_whole_part_or_the_nearest_end_and_is_logged_once(
        string saved,
        int read
    )
    {
        // With two dollar signs only doubled braces are filled in; the single ones are the JSON
        // object's own.
        game.Restart(whileClosed: () => File.WriteAllText(SaveFile, $$"""{"odd": {{saved}}, "whole": 3}"""));

        // Fractions are cut towards zero, so 20428.7 gives 20428 and -0.5 gives 0, while 3e9 stops
        // at the largest int, 2147483647. Reading twice shows that the warning is not repeated.
        Assert.Equal((read, read), (Preferences.GetInt("odd", -1), Preferences.GetInt("odd", -1)));
        Assert.Equal(3, Preferences.GetInt("whole"));
        Assert.Single(Log.Warnings, warning => warning.StartsWith("The preference odd holds"));
    }

    [Theory]
    [InlineData("a disk that is full", "The disk is full.")]
    [InlineData("writing that is refused", "The game is not allowed to write to its folder.")]
    public void The_notice_says_what_stands_in_the_way_of_a_save(string trouble, string said)
    {
        // Elsewhere FillTheDisk puts a folder in the way, which leads to the other message, so
        // this case has meaning only on Linux.
        if (trouble is "a disk that is full" && !OperatingSystem.IsLinux())
            return;
        game.Enter(SceneNames.Hub);
        if (trouble is "a disk that is full")
            FillTheDisk();
        else
            Directory.CreateDirectory(SaveFile + ".tmp");
        Preferences.SetInt("coins", 8);
        game.Play(1);

        var lines = game.Widget("SaveNotice").Node.AllBelow<Label>().Select(label => label.Text);
        Assert.Equal(
            ["Your progress cannot be saved", said, "Your last save is safe, and the game keeps trying."],
            lines
        );
    }

    [Fact]
    public void A_full_disk_is_shown_in_every_scene_and_logged_leaves_the_old_save_and_is_tried_again()
    {
        Preferences.SetInt("coins", 7);
        // The 7 must be on disk before the obstacle appears, or there would be no old save to
        // compare with.
        Preferences.Flush();
        var obstacle = FillTheDisk();
        Preferences.SetInt("coins", 8);
        game.Play(1);
        Assert.Single(Log.Errors);
        game.Enter(SceneNames.LoadingBack);
        Assert.True(game.Shows("SaveNotice"));
        Assert.Contains("\"coins\": 7", File.ReadAllText(SaveFile));

        // Deletes the link or the folder, not the device behind it. The save must then be tried
        // again within 11 seconds, without a new change.
        obstacle.Delete();
        game.Play(11);
        Assert.False(game.Shows("SaveNotice"));
        Assert.Contains("\"coins\": 8", File.ReadAllText(SaveFile));
    }

    [Fact]
    public void A_game_that_closes_on_a_full_disk_says_so()
    {
        // Taken before the restart, which puts a new launch in its place. The failure is recorded
        // on the one that closes.
        var closed = game.Launch;
        FillTheDisk();
        Preferences.SetInt("coins", 8);

        game.Restart();

        Assert.StartsWith("The game could not be saved", closed.ClosingFailure);
    }

    /// <summary>
    /// Expects the save's path to be free. Only the file held open gives back something to dispose;
    /// the others return null.
    /// </summary>
    private IDisposable? PutInPlaceOfTheSave(string what)
    {
        switch (what)
        {
            case "a pipe":
                // The octal mode 600 lets the owner read and write. Opening a pipe to read waits
                // for a writer, so a game that simply opened it would hang.
                Assert.Equal(0, MakePipe(SaveFile, Convert.ToUInt32("600", 8)));
                return null;
            case "a link to an endless device":
                File.CreateSymbolicLink(SaveFile, "/dev/zero");
                return null;
            case "a folder":
                // The file inside keeps the folder from being removed as an empty one.
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(SaveFile).FullName, "inside.json"), "{}");
                return null;
            case "held by another program":
                File.WriteAllText(SaveFile, """{"coins": 9}""");
                return new FileStream(SaveFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            case "a link to nothing":
                File.CreateSymbolicLink(SaveFile, "nowhere.json");
                return null;
            case "a link to itself":
                File.CreateSymbolicLink(SaveFile, SaveFile);
                return null;
            case "too large":
                // 17 << 20 is 17,825,792 spaces. The JSON is well formed, so size is the only
                // reason to turn it down.
                File.WriteAllText(SaveFile, $$"""{"coins": 9, "padding": "{{new string(' ', 17 << 20)}}"}""");
                return null;
            default:
                Directory.CreateDirectory(SaveFile + ".damaged-1");
                File.WriteAllText(SaveFile, "{");
                return null;
        }
    }

    /// <summary>Sets or clears the flag of a file system of Linux that bars even the system's owner from it.</summary>
    private static bool MarkUnchangeable(string path, bool isMarked)
    {
        // The result is false when the tool reports failure, for instance for lack of rights. Its
        // error text is redirected to keep it out of the test's output.
        using var tool = Process.Start(
            new ProcessStartInfo("chattr", [isMarked ? "+i" : "-i", path]) { RedirectStandardError = true }
        );
        tool?.WaitForExit();
        return tool?.ExitCode == 0;
    }

    /// <summary>
    /// Returns 0 on success. The path is passed as UTF-8, the form in which .NET itself hands file
    /// names to Linux.
    /// </summary>
    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakePipe([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    /// <summary>Linux has a device that is always full. Elsewhere a folder stands in the way of the write.</summary>
    private FileSystemInfo FillTheDisk() =>
        OperatingSystem.IsLinux()
            ? File.CreateSymbolicLink(SaveFile + ".tmp", "/dev/full")
            : Directory.CreateDirectory(SaveFile + ".tmp");
}
