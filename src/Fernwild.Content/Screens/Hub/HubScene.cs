/*
 * Composes the hub's scene. Define gives the engine the lookout's jobs to prepare and a delegate
 * for the nodes, so the animal and the interface are made only when that delegate runs.
 */
using Fernwild.Content.Animals.Showing;
using Fernwild.Content.Screens.Hud;
using Fernwild.Content.Screens.Shell;
using Fernwild.Content.Sound;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;

namespace Fernwild.Content.Screens.Hub;

/// <summary>The hub: the player's animal at the lookout in the afternoon, with the menus round it.</summary>
internal static class HubScene
{
    private static readonly Lookout View = new(Hour: 15.5f, Heading: 118, Aside: -0.09f, Distance: 1.2f);

    public static SceneDefinition Define(Edition edition) =>
        new() { Prepare = [.. Lookout.Jobs(edition)], Build = () => Build(edition) };

    private static IEnumerable<Node> Build(Edition edition)
    {
        var player = DisplayModel.OfPlayer(edition.Species);
        // The view and the interface below get this same instance, so a turn or a tap acts on the
        // animal on show.
        Petting.AllowFor(player);
        return
        [
            SceneAudio.Build("MusicTitle"),
            new Node("World").With(new Manager { environmentState = EnvironmentState.PrepareScenes }),
            .. View.Build(player),
            FeedbackLayer.Build(),
            HubScreen.Build(edition, player),
            Curtain.Build(),
        ];
    }
}
