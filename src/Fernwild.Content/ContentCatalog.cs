/*
 * Fills a launch with its content in a single pass. GameLaunch.Start calls Register once the
 * settings are read and before it loads a scene, so that the scene finds its content in place. An
 * exception from one step skips the later ones and makes Start dispose of the launch.
 */
using Fernwild.Content.Graphics.Effects;
using Fernwild.Content.Home;
using Fernwild.Content.Home.Family;
using Fernwild.Content.Quests;
using Fernwild.Content.Rpg.Abilities;
using Fernwild.Content.Rpg.Items;
using Fernwild.Content.Rpg.Treasure;
using Fernwild.Content.Screens.Catalogue;
using Fernwild.Content.Screens.Hud;
using Fernwild.Content.Screens.Shell;
using Fernwild.Content.World.Wildlife;

namespace Fernwild.Content;

/// <summary>Registers every scene, template and definition of an edition with the running launch.</summary>
internal static class ContentCatalog
{
    /// <summary>
    /// Steps without the edition argument register the same content whatever the species.
    /// </summary>
    public static void Register(Edition edition)
    {
        EffectTemplates.Register();
        ItemCatalog.Register(edition);
        SkillCatalog.Register(edition);
        Pickups.Register(edition);
        Breakables.Register(edition);
        FeedbackLayer.Register();
        SaveNotice.Register();
        DamagedSaveNotice.Register();
        CatalogueAssets.Register();
        ShellScenes.Register(edition);
        FamilyCatalog.Register(edition);
        FamilyObjects.Register(edition);
        QuestChain.Register(edition);
        GameScene.Register(edition);
        HomeScene.Register(edition);
    }
}
