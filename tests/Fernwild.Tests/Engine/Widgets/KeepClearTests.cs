using Fernwild.Engine.Maths;
using Fernwild.Engine.Widgets;

namespace Fernwild.Tests.Engine.Widgets;

public sealed class KeepClearTests
{
    private static readonly Rect Screen = new(0, 0, 1280, 720);
    private static readonly Vector2 Box = new(100, 40);

    /// <summary>A card in the top left corner and a window in the middle.</summary>
    private static readonly Rect[] Cards = [new(16, 460, 286, 134), new(360, 174, 560, 372)];

    [Theory]
    [InlineData(640, 680, 640, 680)] // above the window: where it was wanted
    [InlineData(640, 400, 640, 570)] // on the window: out by its nearer, upper edge
    [InlineData(100, 520, 100, 436)] // on the card: out below it, the shorter way
    [InlineData(1300, 900, 1230, 700)] // off the screen: on it, at the corner
    public void A_box_goes_to_the_nearest_place_that_covers_nothing(float x, float y, float clearX, float clearY)
    {
        var clear = KeepClear.NearestClear(new(x, y), Box, Cards, Screen);
        Assert.Equal(new Vector2(clearX, clearY), clear);
    }

    [Fact]
    public void A_box_that_fits_nowhere_has_no_place()
    {
        Assert.Null(KeepClear.NearestClear(new(640, 360), Box, [new(0, 0, 1280, 700)], Screen));
        Assert.Null(KeepClear.NearestClear(new(640, 360), new(1300, 10), [], Screen));
    }
}
