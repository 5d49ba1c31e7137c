using Fernwild.Engine.Scenes;
using Fernwild.Engine.Storage;
using Fernwild.Engine.Widgets;

namespace Fernwild.Content.Screens.Shell;

/// <summary>Tells the player, over every scene and panel, for as long as the game cannot be saved, and why.</summary>
internal sealed class SaveNotice : Component, IFrameUpdate
{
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
        var (canvas, reason) = NoticeStrip.Build(
            "SaveNotice",
            "Your progress cannot be saved",
            "",
            "Your last save is safe, and the game keeps trying."
        );
        return canvas.With(new SaveNotice { reason = reason });
    }
}
