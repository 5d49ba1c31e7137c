/*
 * Checks the tween components on a single picture on a canvas, and on a camera, by playing set
 * amounts of time and reading the property they drive. The driver runs the frames, so a value
 * depends on the tween's delay and duration and on the seconds played. Where a duration is not
 * set, the expected values rest on one of a second.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Screens.Tweens;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Game.Screens;

public sealed class TweenTests : IDisposable
{
    private readonly GameDriver game = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the driver exists before the picture is put on
    /// the stage.
    /// </summary>
    private readonly Picture picture = Stage.Add(new Node("Canvas")).Add(new Canvas()).Add("Icon", new Picture());

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pulse_runs_once_each_time_it_is_enabled()
    {
        var pulse = picture.Node.Add(
            new XTweenScale
            {
                from = new(1.3f),
                duration = 0.5f,
                Enabled = false,
            }
        );
        for (var round = 0; round < 2; round++)
        {
            pulse.Enabled = true;
            // Enabling applies the starting scale at once, before a frame has run.
            Assert.Equal(1.3f, picture.Scale.X);
            game.Play(0.26f);
            // Enabling a pulse that is already running must not restart it: 0.26 and 0.24 seconds
            // make up the whole 0.5, so it has ended at 1 and switched itself off.
            pulse.Enabled = true;
            game.Play(0.24f);
            Assert.Equal(1, picture.Scale.X, 0.001);
            Assert.False(pulse.Enabled);
        }
    }

    [Theory]
    [InlineData(XTweener.Style.Once, 100)]
    [InlineData(XTweener.Style.Loop, 30)]
    [InlineData(XTweener.Style.PingPong, 70)]
    public void The_style_decides_what_follows_a_run(XTweener.Style style, float angle)
    {
        picture.Node.Add(
            new XTweenRotation
            {
                to = 100,
                startDelay = 0.5f,
                playStyle = style,
            }
        );
        // After the delay of 0.5 seconds, 1.3 remain, which is one run of a second and 0.3 of the
        // next. Once stays at 100, Loop has begun again and reached 30, and PingPong is on its way
        // back at 70.
        game.Play(1.8f);
        Assert.Equal(angle, picture.Angle, 3.5);
    }

    [Fact]
    public void A_relative_move_counts_from_where_the_widget_is_anchored_and_can_be_played_back()
    {
        picture.At(Anchor.TopRight, -20, -20);
        game.Tick();
        var slide = picture.Node.Add(new XTweenPosition { to = new(-100, 0), relativeToObject = true });
        game.Play(0.5f);
        // Halfway, the offset of -100 has added -50 to the anchored X of -20, which gives -70.
        Assert.Equal(new Vector2(-70, -20), Vector2.Round(picture.Position));
        // Playing back starts from the middle, so 1.1 seconds is more than enough to return, and
        // the end must be exact.
        slide.PlayBack();
        game.Play(1.1f);
        Assert.Equal(new Vector2(-20, -20), picture.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_blink_goes_dark_as_often_as_it_is_told(bool endsHidden)
    {
        picture.Node.Add(new XTweenBlink { count = 2, deactivateWhenDone = endsHidden });
        List<bool> seen = [true];
        // Adds a state only when it differs from the last one seen, so the list holds the changes
        // and not the frames.
        game.Ticked += () => seen.AddRange(seen[^1] == picture.Enabled ? [] : [picture.Enabled]);
        game.Play(5);
        // Two blinks give two dark spells; the flag only decides whether the picture lights up
        // again after the second.
        Assert.Equal(endsHidden ? [true, false, true, false] : [true, false, true, false, true], seen);
    }

    [Fact]
    public void A_fade_reaches_the_children_and_a_gradient_follows_it_and_a_change_of_colour()
    {
        var child = picture.Add("Child", new Picture { Colour = Colour.Black });
        var gradient = new XGradient();
        // Both tweens act on one colour, so halfway neither may overwrite the other: red is 0.5
        // from the colour tween and alpha 0.5 from the fade.
        picture.Node.With(new XTweenAlpha(), new XTweenColor { to = Colour.Black }, gradient);
        game.Play(0.5f);
        foreach (var colour in new[] { picture.Colour, gradient.topColor })
            Assert.Equal((0.5f, 0.5f), (MathF.Round(colour.R, 1), MathF.Round(colour.A, 1)));
        // The child takes on the fade but not the colour; its red stays 0.
        Assert.Equal((0, 0.5f), (child.Colour.R, MathF.Round(child.Colour.A, 1)));
    }

    [Fact]
    public void A_camera_takes_on_the_pose_and_the_lens_of_another()
    {
        var goal = new Node("Goal") { LocalPosition = new(10, 0, 0) }.With(new Camera { FieldOfView = 80 });
        var camera = Stage.Add(new Node("Camera")).Add(new Camera { FieldOfView = 40 });
        camera.Node.Add(new XTweenTransformCamera { to = goal });
        // Halfway between the two cameras, X is 5 of 10 and the field of view 60, between 40 and
        // 80.
        game.Play(0.5f);
        Assert.Equal(5, camera.Node.Position.X, 0.3);
        Assert.Equal(60, camera.FieldOfView, 1.0);
    }
}
