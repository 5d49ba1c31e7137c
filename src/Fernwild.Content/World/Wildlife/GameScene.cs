/*
 * Registers the playable scene as a factory that pairs preparation jobs with a build step. The
 * jobs cover the valley, the HUD, the bodies and graphs of the catalogued species, the family and
 * the player's own graph. The build step makes the player first, because the view and the HUD are
 * built around it, and then returns the scene's nodes. The edition given at registration is
 * captured by both steps and decides the player's species.
 */
using Fernwild.Content.Animals.Bodies;
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.Animals.Graphs;
using Fernwild.Content.Graphics.Effects;
using Fernwild.Content.Home.Family;
using Fernwild.Content.Rpg.Treasure;
using Fernwild.Content.Screens.Hud;
using Fernwild.Content.Sound;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Shell;

namespace Fernwild.Content.World.Wildlife;

/// <summary>The scene in which the game is played: the valley, its animals, the player and the HUD.</summary>
public static class GameScene
{
    public static void Register(Edition edition)
    {
        WildObject.Register(edition);
        // Without a window the species jobs only fetch their graphs, so the last job here is what
        // still bakes the clips of the player's species.
        Assets.Register(SceneNames.Game, () =>
            new SceneDefinition
            {
                Prepare =
                [
                    .. Jobs(),
                    .. FamilyObjects.Jobs(edition),
                    () => GraphCatalog.Get(edition.Species).Prepare(),
                ],
                Build = () => Build(edition),
            }
        );
    }

    private static IEnumerable<Action> Jobs()
    {
        var species = StatsCatalog.All.Select(stats => stats.Name).ToList();
        return
        [
            ValleyWorld.Prepare,
            GameHud.Prepare,
            ElongataObject.Prepare,
            .. BodyCatalog.Jobs(species),
            .. species.Select(AnimationJob),
        ];
    }

    /// <summary>With a window the clips are baked now, or the first play of each would drop a frame.</summary>
    private static Action AnimationJob(string species) =>
        Launch.Current.Settings.HasWindow ? () => GraphCatalog.Get(species).Prepare() : () => GraphCatalog.Get(species);

    private static IEnumerable<Node> Build(Edition edition)
    {
        // Only swimming is tested, so a species that both swims and walks also begins at the
        // swimmers' start.
        bool swims = StatsCatalog.Get(edition.Species).Has(Traits.Swims);
        var player = PlayerObject.Build(edition.Species, swims ? ValleyMap.SwimmerStart : ValleyMap.Start);
        // As a child of the player's node, the listener moves with the player.
        player.Node.AddChild(MusicZones.Listener());
        // This manager enters the scene through the player's view, the only builder below that
        // receives it.
        var world = new Manager
        {
            environmentState = EnvironmentState.GameScene,
            WaterAlt = ValleyMap.WaterLevel,
            UseIK = true,
            TreeAddSize = 8,
            blood = Assets.Load<Template>(EffectTemplates.Blood),
        };
        return
        [
            SceneAudio.Build(),
            ValleyWorld.Build(),
            PlayerView.Build(world, player),
            GameHud.Build(player),
            player.Node,
            WildSpawner.Build(StatsCatalog.Get(edition.Species)),
            ElongataObject.BuildColonies(edition),
            ValleyTreasure.Build(edition.Species),
        ];
    }
}
