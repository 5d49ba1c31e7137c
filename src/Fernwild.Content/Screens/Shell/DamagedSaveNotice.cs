using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Storage;

namespace Fernwild.Content.Screens.Shell;

/// <summary>Tells the player, for a while after the start, that the save could not be used, what became of it, and what is played instead.</summary>
internal sealed class DamagedSaveNotice : Component, IFrameUpdate
{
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
        var (canvas, _) = NoticeStrip.Build(
            "DamagedSaveNotice",
            "Your save could not be read",
            reason,
            Preferences.IsFromLastGood ? "The last good copy is played instead." : "A new game begins."
        );
        return canvas.With(new DamagedSaveNotice { goneAt = Clock.Time + ShownSeconds });
    }
}
