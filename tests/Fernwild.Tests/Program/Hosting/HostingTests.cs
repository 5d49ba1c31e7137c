/*
 * Tests how the program starts and keeps time. Command lines go through GameCommand.Run with a
 * play callback in place of the game and string writers for its text, so a case can check the exit
 * code, the chosen edition and the messages. TickPacer, which turns frame times into game ticks,
 * is tested by itself.
 */
using Fernwild.Content;
using Fernwild.Hosting;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Program.Hosting;

public sealed class HostingTests
{
    private readonly StringWriter output = new();
    private readonly StringWriter errors = new();

    [Theory]
    [InlineData("", "Rex", "Rex")]
    [InlineData("--species tric", "Tric", "Tric")]
    [InlineData("--data-dir saves --species Mosa", "Mosa", "saves")]
    public void The_options_pick_the_edition_and_its_folder(string arguments, string species, string folder)
    {
        (string, string)? played = null;
        // Only the last part of the path is compared, so the parent folder does not matter.
        var code = Run(arguments, (edition, path) => played = (edition.Species, Path.GetFileName(path)));
        Assert.Equal((0, (species, folder), ""), (code, played, errors.ToString()));
    }

    [Theory]
    [InlineData("--species Dragon", "Spino, Rex")]
    [InlineData("--species", "--species")]
    [InlineData("--fullscreen", "--fullscreen")]
    public void A_bad_command_line_gets_one_plain_line_and_no_game(string arguments, string mentions)
    {
        Assert.NotEqual(0, Run(arguments, (_, _) => Assert.Fail("The game started.")));
        Assert.Contains(mentions, Assert.Single(errors.ToString().Trim().Split('\n')));
        Assert.Empty(output.ToString());
    }

    [Fact]
    public void A_game_that_cannot_start_says_why_without_a_stack_trace()
    {
        using var game = new GameDriver();
        // A folder cannot be made beneath log.txt, which is a file, so the launch has to fail; it
        // is tried while the driver's own game is closed.
        var folder = Path.Combine(game.DataFolder, "log.txt", "under-a-file");
        game.Restart(whileClosed: () =>
            Assert.NotEqual(0, Run("", (edition, _) => GameLaunch.Start(edition, new() { DataFolder = folder })))
        );
        Assert.StartsWith("Cannot write", Assert.Single(errors.ToString().Trim().Split('\n')));
    }

    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(240)]
    public void The_game_keeps_its_pace_at_any_frame_rate_and_does_not_race_after_a_stall(int framesPerSecond)
    {
        // At 50 ticks a second, ten seconds are 500 ticks, or 499 when rounding leaves the last
        // one pending. At 240 frames a second a frame is worth 0.21 of a tick, so the pacer has to
        // carry fractions over.
        var pacer = new TickPacer();
        Assert.InRange(
            Enumerable.Range(0, 10 * framesPerSecond).Sum(_ => pacer.TicksAfter(1.0 / framesPerSecond)),
            499,
            500
        );
        // A stall of 30 s is worth 1500 ticks, but at most 10 may run, and the short frame after
        // it shows that the rest were dropped and not put off.
        Assert.InRange(pacer.TicksAfter(30), 1, 10);
        Assert.InRange(pacer.TicksAfter(0.02), 0, 2);
    }

    private int Run(string arguments, Action<Edition, string> play) =>
        GameCommand.Run(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries), play, output, errors);
}
