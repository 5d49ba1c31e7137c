using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Engine.Storage;

public sealed class DataFolderTests
{
    [Fact]
    public void The_folder_is_held_while_the_game_runs_and_left_clean_after_it_closes()
    {
        using var game = new GameDriver();
        var lockFile = Path.Combine(game.DataFolder, "running.lock");
        Assert.Throws<IOException>(() => File.Open(lockFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None));

        game.Restart(whileClosed: () => Assert.False(File.Exists(lockFile)));
        Assert.True(File.Exists(lockFile));
    }
}
