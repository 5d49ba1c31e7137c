using Fernwild.Content.Interface;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Storage;
using Fernwild.Engine.Widgets;

namespace Fernwild.Content.Screens.Shell;

/// <summary>Tells the player, over every scene and panel, for as long as the game cannot be saved, and why.</summary>
internal sealed class SaveNotice : Component, IFrameUpdate
{
    private const int OverEverything = 110;

    private Label reason = null!;

    public static void Register() => Preferences.WritesBeganToFail += () => Stage.Keep(Stage.Add(Build()));

    public void FrameUpdate()
    {
        if (Preferences.WriteFailureReason is { } now)
            reason.Text = now;
        else
            Node.Destroy();
    }

    private static Node Build()
    {
        var canvas = LayoutKit.NewCanvas("SaveNotice", OverEverything);
        var strip = canvas.AddImage("Strip", ButtonStyle.Danger.Face).At(Anchor.Top, 0, -104).Sized(520, 82);
        var lines = strip.AddColumn("Lines", 0).At(Anchor.Centre, 0, 3);
        lines.AddOutlined("Your progress cannot be saved", 22);
        var reason = lines.AddOutlined("", 14).Named("Reason");
        // What the system says may be long, and may hold what looks like a tag.
        (reason.FitsWidth, reason.Size, reason.ReadsTags) = (false, new(500, 0), false);
        var notice = new SaveNotice { reason = reason };
        lines.AddOutlined("Your last save is safe, and the game keeps trying.", 14);
        return canvas.Node.With(notice);
    }
}
