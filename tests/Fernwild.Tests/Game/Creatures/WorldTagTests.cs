/*
 * Checks that when two name tags come too close on the screen, the one whose subject is farther
 * from the camera fades out. The theory puts a camera and a canvas on the stage, lets Tag add two
 * subjects with their widgets, plays one second and then compares opacities.
 */
using Fernwild.Content.Interface;
using Fernwild.Engine.Input;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Game.Creatures;

public sealed class WorldTagTests : IDisposable
{
    private static readonly Vector2 TagSize = new(100, 20);

    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(-10, false)]
    [InlineData(2, false)]
    [InlineData(20, true)]
    public void A_farther_name_gives_way_to_a_nearer_one_that_it_would_run_into(float gap, bool bothShow)
    {
        var camera = new Camera();
        Stage.Add(new Node("Camera").With(camera));
        var canvas = LayoutKit.NewCanvas();
        Stage.Add(canvas.Node);

        // Side by side on the screen, one behind the other in the world.
        var middle = Display.Size / 2;
        // The pixel distance between the two middles. With a gap of -10 they are 90 units apart
        // and overlap by 10. With 2 they do not touch, yet the farther one still has to go; 20 is
        // room enough.
        var step = (TagSize.X + gap) * Canvas.PixelsPerUnit;
        var (near, far) = (Tag(canvas, camera, middle, 20), Tag(canvas, camera, middle + new Vector2(step, 0), 30));
        game.Play(1);

        Assert.Equal(1, near.Opacity, tolerance: 0.01f);
        Assert.Equal(bothShow ? 1 : 0, far.Opacity, tolerance: 0.01f);
    }

    private static Widget Tag(Canvas canvas, Camera camera, Vector2 pixel, float distance)
    {
        // The subject stands on the ray through the pixel, so distance changes its depth but not
        // where it appears on the screen.
        var ray = camera.RayThrough(pixel);
        var subject = Stage.Add(new Node("Subject") { LocalPosition = ray.Origin + ray.Direction * distance });
        var tag = canvas.Add("Tag", new Widget { Size = TagSize });
        tag.Node.Add(new WorldTag { Subject = subject, Height = 0 });
        return tag;
    }
}
