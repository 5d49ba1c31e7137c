/*
 * Checks that HealthBarFollow and HealthBarLookAt warn when they lack a canvas or camera, and stay
 * silent when set up properly. Each test builds its own small stage, plays a second and reads
 * Log.Warnings.
 */
using Fernwild.Content.Interface;
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Game.Creatures;

/// <summary>The bars and labels that something in the world carries, set up wrongly and rightly.</summary>
public sealed class HealthBarTests : IDisposable
{
    private const string NoCanvas = "This object should be placed under a canvas";
    private const string NoCamera = "Render Camera must be set for the follow script to work.";

    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each row takes away just one thing, so the complaint expected is never in doubt.
    /// </summary>
    [Theory]
    [InlineData("bar", false, true, NoCanvas)]
    [InlineData("bar", true, false, NoCamera)]
    [InlineData("label", false, true, NoCanvas)]
    public void A_bar_or_label_out_of_place_says_once_what_it_lacks(
        string kind,
        bool onCanvas,
        bool hasCamera,
        string complaint
    )
    {
        if (hasCamera)
            Stage.Add(new Node("Camera").With(new Camera()));
        var holder = onCanvas ? LayoutKit.NewCanvas().Node : new Node("Loose");
        Stage.Add(holder);
        var subject = Stage.Add(new Node("Subject") { LocalPosition = Vectors.Forward * 20 });
        if (kind == "bar")
            holder.AddChild(Bar(subject));
        else
            holder.Add(new HealthBarLookAt());

        game.Play(1);

        // A second of play runs many frames, so a warning repeated on each would make the list
        // longer than one.
        Assert.Equal([complaint], Log.Warnings);
    }

    [Fact]
    public void A_label_canvas_keeps_its_slant_and_a_bar_in_place_says_nothing()
    {
        Stage.Add(new Node("Camera").With(new Camera()));
        var canvas = LayoutKit.NewCanvas();
        Stage.Add(canvas.Node.With(new HealthBarLookAt { rotation = new(10, 20, 8) }));
        canvas.Node.AddChild(Bar(Stage.Add(new Node("Subject") { LocalPosition = Vectors.Forward * 20 })));
        // Tilted to 30 beforehand, so that the 8 found afterwards must come from the third part of
        // the label's rotation, (10, 20, 8).
        canvas.Angle = 30;

        game.Play(1);

        Assert.Equal(8, canvas.Angle);
        Assert.Empty(Log.Warnings);
    }

    /// <summary>
    /// Gives the bar its three pictures and its subject, so that a warning can only concern where
    /// it is placed.
    /// </summary>
    private static Node Bar(Node subject)
    {
        var node = new Node("Bar");
        var frame = node.Add(new Picture());
        var (fill, loss) = (new Picture(), new Picture());
        node.AddChild("Fill").Add(fill);
        node.AddChild("Loss").Add(loss);
        return node.With(
            new HealthBarFollow
            {
                Blood = frame,
                BloodImage = fill,
                Loss = loss,
                followObject = subject,
            }
        );
    }
}
