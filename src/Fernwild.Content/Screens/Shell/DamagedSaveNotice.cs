using Fernwild.Content.Interface;
using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Storage;
using Fernwild.Engine.Widgets;

namespace Fernwild.Content.Screens.Shell;

/// <summary>Tells the player, for a while after the start, that the save could not be used, what became of it, and what is played instead.</summary>
internal sealed class DamagedSaveNotice : Component, IFrameUpdate
{
    private const int OverEverything = 110;
    private const float ShownSeconds = 15;

    private float goneAt;

    /// <summary>Shows the notice with the first scene, when the screen has its size.</summary>
    public static void Register()
    {
        if (Preferences.ReadFailureReason is not { } reason)
            return;
        SceneLoader.SceneChanged += Show;

        void Show()
        {
            SceneLoader.SceneChanged -= Show;
            Stage.Keep(Stage.Add(Build(reason)));
        }
    }

    public void FrameUpdate()
    {
        if (Clock.Time >= goneAt)
            Node.Destroy();
    }

    private static Node Build(string reason)
    {
        var canvas = LayoutKit.NewCanvas("DamagedSaveNotice", OverEverything);
        var strip = canvas.AddImage("Strip", ButtonStyle.Danger.Face).At(Anchor.Top, 0, -112).Sized(560, 98);
        var lines = strip.AddColumn("Lines", 0).At(Anchor.Centre, 0, 3);
        lines.AddOutlined("Your save could not be read", 22);
        var said = lines.AddOutlined(reason, 14).Named("Reason");
        // What the system says may be long, and may hold what looks like a tag.
        (said.FitsWidth, said.Size, said.ReadsTags) = (false, new(530, 0), false);
        lines.AddOutlined(
            Preferences.IsFromLastGood ? "The last good copy is played instead." : "A new game begins.",
            14
        );
        return canvas.Node.With(new DamagedSaveNotice { goneAt = Clock.Time + ShownSeconds });
    }
}
