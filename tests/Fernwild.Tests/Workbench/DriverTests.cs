/*
 * Pins the wording of the driver's timeout message, which is what a failed wait leaves to go by.
 */
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Workbench;

public sealed class DriverTests
{
    [Fact]
    public void A_wait_that_runs_out_says_what_it_waited_for_and_what_it_saw()
    {
        using var game = new GameDriver();
        int ticks = 0;

        var failure = Assert.Throws<TimeoutException>(() =>
            game.WaitUntil(() => ++ticks > 1000, "a thousand ticks", 1, seen: () => $"{ticks} of them")
        );

        // The condition does the counting, so 51 is how often it was checked.
        Assert.Equal(
            "Waited 1 s for a thousand ticks, but 1.0 s into the game, with no scene, saw 51 of them.",
            failure.Message
        );
    }
}
