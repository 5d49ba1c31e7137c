using Fernwild.Content.Abilities;
using Fernwild.Content.Catalogue;
using Fernwild.Content.Effects;
using Fernwild.Content.Family;
using Fernwild.Content.Home;
using Fernwild.Content.Hud;
using Fernwild.Content.Items;
using Fernwild.Content.Quests;
using Fernwild.Content.Shell;
using Fernwild.Content.Treasure;
using Fernwild.Content.Wildlife;

namespace Fernwild.Content;

/// <summary>Registers every scene, template and definition of an edition with the running launch.</summary>
internal static class ContentCatalog
{
    public static void Register(Edition edition)
    {
        EffectTemplates.Register();
        ItemCatalog.Register(edition);
        SkillCatalog.Register(edition);
        Pickups.Register(edition);
        Breakables.Register(edition);
        FeedbackLayer.Register();
        CatalogueAssets.Register();
        ShellScenes.Register(edition);
        FamilyCatalog.Register(edition);
        FamilyObjects.Register(edition);
        QuestChain.Register(edition);
        GameScene.Register(edition);
        HomeScene.Register(edition);
    }
}
