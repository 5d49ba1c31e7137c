/*
 * Keeps one line of text in step with the builder by reading its mode, preview and verdict anew
 * each frame. Nothing has to tell the hint about a change, but a Builder must exist whenever it
 * updates.
 */
using Fernwild.Content.Interface;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Engine.Widgets.Layouts;
using Fernwild.Services.Building;

namespace Fernwild.Content.Home.Hud;

/// <summary>One line that says what a click would do, or why it would do nothing.</summary>
internal sealed class BuildHint(Label line) : Component, IFrameUpdate
{
    public static BuildHint AddTo(Widget parent)
    {
        // The pill grows with its text and lets the pointer through, so it does not block a click
        // on the ground behind it.
        var pill = parent.AddPanel("Hint").Sized(0, 44).Arranged(new Row { Padding = new(Theme.Margin, 0) });
        (pill.FitsWidth, pill.BlocksPointer) = (true, false);
        return pill.Node.Add(new BuildHint(pill.AddText("", 19)));
    }

    public void FrameUpdate()
    {
        var builder = Builder.Required;
        // A verdict counts only while a preview is showing. Without one the switch is handed Fits,
        // so an old refusal cannot linger.
        bool isRefused = builder.Preview is { Model.Enabled: true } && builder.Verdict != Verdict.Fits;
        line.Colour = isRefused ? Theme.Accent : Theme.Text;
        // The arms run in order: the first two settle the other modes, so a verdict matters only
        // in placement.
        line.Text = (builder.Mode, isRefused ? builder.Verdict : Verdict.Fits) switch
        {
            (BuildMode.Destruction, _) => "Click a piece to destroy it",
            (not BuildMode.Placement, _) => "Pick a piece below. Drag to look around",
            (_, Verdict.OffThePlot) => "Build inside the dashed line",
            (_, Verdict.Crowded) => "Something is in the way",
            (_, Verdict.Uneven) => "The ground is not level enough here",
            _ => "Click the ground to place it",
        };
    }
}
