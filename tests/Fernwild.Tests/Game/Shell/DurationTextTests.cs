/*
 * Pins the text that DurationText.PrettySeconds gives, from negative and tiny values to infinity
 * and NaN. The cases show that tenths are cut and not rounded (59.9996 gives 59.9s), and that a
 * text without days starts with a space, except for 0s.
 */
using Fernwild.Game.Shell;

namespace Fernwild.Tests.Game.Shell;

public sealed class DurationTextTests
{
    /// <summary>
    /// The float 1e15f is really 999999986991104, which leaves 43904 seconds after the whole days:
    /// 12h 11m 44s.
    /// </summary>
    [Theory]
    [InlineData(-3, "0s")]
    [InlineData(0, "0s")]
    [InlineData(0.05f, " 0.0s")]
    [InlineData(2.3f, " 2.3s")]
    [InlineData(4.05f, " 4.0s")]
    [InlineData(4.3f, " 4.3s")]
    [InlineData(59.9996f, " 59.9s")]
    [InlineData(60, " 1m")]
    [InlineData(61, " 1m 1s")]
    [InlineData(3600, " 1h")]
    [InlineData(3725.5f, " 1h 2m 5.5s")]
    [InlineData(86400, "1d")]
    [InlineData(90061.25f, "1d 1h 1m 1.2s")]
    [InlineData(1e15f, "11574073923d 12h 11m 44s")]
    [InlineData(float.MaxValue, "3938453086094084025598428049589316d 6h 24m")]
    [InlineData(float.PositiveInfinity, " ∞")]
    [InlineData(float.NegativeInfinity, "0s")]
    [InlineData(float.NaN, " ?")]
    public void Every_duration_names_its_parts_that_are_not_zero(float seconds, string text) =>
        Assert.Equal(text, DurationText.PrettySeconds(seconds));
}
