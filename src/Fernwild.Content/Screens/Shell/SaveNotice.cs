using Fernwild.Content.Interface;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Storage;
using Fernwild.Engine.Widgets;

namespace Fernwild.Content.Screens.Shell;

/// <summary>Tells the player, over every scene and panel, for as long as the game cannot be saved, and why.</summary>
internal sealed class SaveNotice : Component, IFrameUpdate
{
    private const int OverEverything = 110;
    private const string Reassurance = "Your last save is safe, and the game keeps trying.";

    private Label reason = null!;
    private string? shownReason;

    public static void Register() => Preferences.WritesBeganToFail += () => Stage.Keep(Stage.Add(Build()));

    public void FrameUpdate()
    {
        if (Preferences.WriteFailureReason is not { } now)
            Node.Destroy();
        else if (!ReferenceEquals(now, shownReason))
            (reason.Text, shownReason) = ($"{now} {Reassurance}", now);
    }

    private static Node Build()
    {
        var canvas = LayoutKit.NewCanvas("SaveNotice", OverEverything);
        var strip = canvas.AddImage("Strip", ButtonStyle.Danger.Face).At(Anchor.Top, 0, -98).Sized(520, 70);
        var lines = strip.AddColumn("Lines", 0).At(Anchor.Centre, 0, 3);
        lines.AddOutlined("Your progress cannot be saved", 22);
        var reason = lines.AddOutlined("", 14).Named("Reason");
        (reason.FitsWidth, reason.Size) = (false, new(500, 0));
        return canvas.Node.With(new SaveNotice { reason = reason });
    }
}
