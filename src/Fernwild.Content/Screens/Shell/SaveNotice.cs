using Fernwild.Content.Interface;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Storage;
using Fernwild.Engine.Widgets;

namespace Fernwild.Content.Screens.Shell;

/// <summary>Tells the player, over every scene and panel, for as long as the game cannot be saved.</summary>
internal sealed class SaveNotice : Component, IFrameUpdate
{
    private const int OverEverything = 110;

    public static void Register() => Preferences.WritesBeganToFail += () => Stage.Keep(Stage.Add(Build()));

    public void FrameUpdate()
    {
        if (Preferences.WriteFailure is null)
            Node.Destroy();
    }

    private static Node Build()
    {
        var canvas = LayoutKit.NewCanvas("SaveNotice", OverEverything);
        var strip = canvas.AddImage("Strip", ButtonStyle.Danger.Face).At(Anchor.Top, 0, -98).Sized(520, 70);
        var lines = strip.AddColumn("Lines", 0).At(Anchor.Centre, 0, 3);
        lines.AddOutlined("Your progress cannot be saved", 22);
        lines.AddOutlined("Is the disk full? Your last save is safe, and the game keeps trying.", 14);
        return canvas.Node.With(new SaveNotice());
    }
}
