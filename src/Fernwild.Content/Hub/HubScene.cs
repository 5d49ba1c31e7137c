using Fernwild.Content.Hud;
using Fernwild.Content.Shell;
using Fernwild.Content.Sound;
using Fernwild.Engine.Scenes;

namespace Fernwild.Content.Hub;

/// <summary>The hub: the player's animal at the lookout in the afternoon, with the menus round it.</summary>
internal static class HubScene
{
    private static readonly Lookout View = new(Hour: 15.5f, Heading: 118, Aside: -0.09f, Distance: 1.2f);

    public static SceneDefinition Define(Edition edition) =>
        new()
        {
            Prepare = [.. Lookout.Jobs(edition)],
            Build = () =>
                [
                    SceneAudio.Build("MusicTitle"),
                    .. View.Build(edition),
                    FeedbackLayer.Build(),
                    HubScreen.Build(edition),
                    Curtain.Build(),
                ],
        };
}
