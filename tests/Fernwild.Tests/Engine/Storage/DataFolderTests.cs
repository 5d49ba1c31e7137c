/*
 * Checks that a data folder has one holder at a time. The first test looks at the lock file from
 * outside while a driven game runs, closes and starts again. The second has threads claim and
 * release one folder with no game involved, and counts how many hold it together.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Storage;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Engine.Storage;

public sealed class DataFolderTests
{
    [Fact]
    public void The_folder_is_held_while_the_game_runs_and_left_clean_after_it_closes()
    {
        using var game = new GameDriver();
        var lockFile = Path.Combine(game.DataFolder, "running.lock");
        // Assert.Throws wants exactly IOException, so a missing file, which raises a derived type,
        // would fail as well.
        Assert.Throws<IOException>(() => File.Open(lockFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None));

        game.Restart(whileClosed: () => Assert.False(File.Exists(lockFile)));
        Assert.True(File.Exists(lockFile));
    }

    /// <summary>Copies that start and close over and over, each as others close, so that some start at that moment.</summary>
    [Fact]
    public void A_copy_that_starts_as_another_closes_is_refused_or_alone()
    {
        var folder = Directory.CreateTempSubdirectory("fernwild-").FullName;
        int holding = 0,
            mostAtOnce = 0,
            held = 0;
        var copies = Enumerable
            .Range(0, 6)
            .Select(_ => new Thread(() =>
            {
                for (var start = 0; start < 400; start++)
                {
                    DataFolder hold;
                    try
                    {
                        hold = DataFolder.Claim(folder);
                    }
                    catch (StartupException)
                    {
                        continue;
                    }
                    var now = Interlocked.Increment(ref holding);
                    InterlockedMax(ref mostAtOnce, now);
                    Thread.Yield();
                    // The count must drop before the folder is released. The other way round,
                    // another thread could claim it in between and be counted as a second holder.
                    Interlocked.Decrement(ref holding);
                    Interlocked.Increment(ref held);
                    hold.Dispose();
                }
            }))
            .ToList();
        copies.ForEach(copy => copy.Start());
        copies.ForEach(copy => copy.Join());
        Directory.Delete(folder, recursive: true);

        // Without a single successful claim the count of holders would prove nothing.
        Assert.True(held > 0);
        Assert.Equal(1, mostAtOnce);
    }

    private static void InterlockedMax(ref int most, int value)
    {
        // The swap happens only if the value is still the one seen. If 2 is offered over 1 while
        // another thread writes 3, nothing is swapped, 3 is read and the loop ends.
        for (var seen = most; value > seen; seen = most)
            Interlocked.CompareExchange(ref most, value, seen);
    }
}
