using Fernwild.Content.Interface;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Content.Screens.Shell;

/// <summary>A red strip at the top of the screen, over every scene and panel, that tells of trouble with the save.</summary>
internal static class NoticeStrip
{
    private const int OverEverything = 110;
    private const float Width = 560;

    /// <returns>The canvas, and the line that says what the trouble is.</returns>
    public static (Node Canvas, Label Reason) Build(string name, string heading, string reason, string outcome)
    {
        var canvas = LayoutKit.NewCanvas(name, OverEverything);
        var strip = canvas.AddImage("Strip", ButtonStyle.Danger.Face).At(Anchor.Top, 0, -112).Sized(Width, 98);
        var lines = strip.AddColumn("Lines", 0).At(Anchor.Centre, 0, 3);
        lines.AddOutlined(heading, 22);
        var said = lines.AddOutlined(reason, 14).Named("Reason");
        // What the system says may be long, and may hold what looks like a tag.
        (said.FitsWidth, said.Size, said.ReadsTags) = (false, new(Width - 30, 0), false);
        lines.AddOutlined(outcome, 14);
        return (canvas.Node, said);
    }
}
