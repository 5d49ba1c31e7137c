using Fernwild.Game.Shell;

namespace Fernwild.Tests.Game.Shell;

public sealed class DurationTextTests
{
    [Theory]
    [InlineData(-3, "0s")]
    [InlineData(0.05f, " 0.0s")]
    [InlineData(4.3f, " 4.3s")]
    [InlineData(60, " 1m")]
    [InlineData(3725.5f, " 1h 2m 5.5s")]
    [InlineData(90061.25f, "1d 1h 1m 1.2s")]
    public void Durations_name_only_their_parts_that_are_not_zero(float seconds, string text) =>
        Assert.Equal(text, DurationText.PrettySeconds(seconds));
}
