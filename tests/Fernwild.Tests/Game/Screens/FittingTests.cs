/*
 * Checks three components that fit widgets to the window, each on a bare canvas: one keeps a
 * container clear of a cut-out, one sizes a picture to the window's shape, and one holds a popup
 * inside the screen. Each test sets the display size, adds the component and lets one tick pass,
 * after which the new size or position can be read.
 */
using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Screens.Fitting;
using Fernwild.Game.Screens.Slots;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Game.Screens;

public sealed class FittingTests : IDisposable
{
    private readonly GameDriver game = new();
    /// <summary>
    /// Initialisers run from top to bottom, so the driver is there before the canvas is put on the
    /// stage.
    /// </summary>
    private readonly Canvas canvas = Stage.Add(new Node("Canvas")).Add(new Canvas());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Anchor.Left, 2280, 80)]
    [InlineData(Anchor.Right, 2280, -80)]
    [InlineData(Anchor.Left, 2400, 0)]
    public void A_container_avoids_a_cut_out_but_not_a_window_that_grew(Anchor anchor, float safeWidth, float x)
    {
        Display.Size = new(2400, 1080);
        // A safe width of 2280 cuts off 120 of 2400 pixels, a twentieth, which comes to 80 canvas
        // units. The area is measured before the window grows, and the growth must not be taken
        // for a larger cut-out.
        SaveStore.SafeArea = Display.MeasureSafeArea() with { Width = safeWidth };
        Display.Size *= 1.5f;
        var box = canvas.Add("Box", new Widget()).At(anchor);
        box.Node.Add(new UIPosition { CurrentUIType = UIPosition.UIType.Anchored, AnchoredContainer = box });
        game.Tick();
        Assert.Equal(x, box.Position.X, 0.01);
    }

    [Theory]
    [InlineData(SpriteAdapter.EFillModel.Full, 1920)]
    [InlineData(SpriteAdapter.EFillModel.ShowAll, 1280)]
    public void A_picture_follows_the_windows_shape(SpriteAdapter.EFillModel model, float width)
    {
        // The picture is twice as wide as high. At 1024 by 768 the canvas measures 1280 by 960, so
        // showing all of it gives a width of 1280, while filling the height of 960 takes 1920.
        var picture = canvas.Add("Backdrop", new Picture { Sprite = new(new(200, 100), _ => { }) });
        var mode = SpriteAdapter.EUpdateType.UpdateOnViewportChanged;
        canvas.Node.Add(new SpriteAdapter { TickType = mode, Members = [new(picture, model)] });
        Display.Size = new(1024, 768);
        game.Tick();
        Assert.Equal(width, picture.Size.X, 0.01);
    }

    [Theory]
    [InlineData(600, 350, 540, 310)]
    [InlineData(-700, -400, -540, -310)]
    [InlineData(100, -20, 100, -20)]
    public void A_popup_is_moved_flush_with_the_edge_that_it_would_cross(float x, float y, float keptX, float keptY)
    {
        // The canvas here is 1280 by 720 and positions count from its middle. Half of that less
        // half the popup leaves 640 - 100 = 540 across and 360 - 50 = 310 up or down, while a
        // popup within those limits stays put.
        Display.Size = new(1920, 1080);
        var tip = canvas.Add("Tip", new Widget { Size = new(200, 100), Position = new(x, y) });
        tip.Node.Add(new UIKeepInScreen());
        game.Tick();
        Assert.Equal(new Vector2(keptX, keptY), tip.Position);
    }
}
