/*
 * Adds the windows for belongings to three kinds of scene, and the menu buttons where the scene
 * has a HUD. The hub gets the windows without a hot key bar, the game HUD gets everything with the
 * bar, and home gets only the bag.
 */
using Fernwild.Content.Home;
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Content.Screens.Hub;
using Fernwild.Content.Screens.Hud;
using Fernwild.Game.Shell.Sound;

namespace Fernwild.Content.Screens.Belongings;

/// <summary>Gives each scene its share of the bag, the skills and the shop.</summary>
internal static class BelongingsPanels
{
    public static void AddTo(HubScreen hub)
    {
        StatsPanel.AddTo(hub);
        BagPanel.AddTo(hub.Panels, hub.Preview, hub.Closing(BagPanel.Name));
        SkillsPanel.AddTo(hub.Panels, hub.Preview, hub.Closing(SkillsPanel.Name));
        ShopPanel.AddTo(hub.Panels, hub.Closing(ShopPanel.Name));
    }

    public static void AddTo(GameHud hud)
    {
        HotKeyBar.AddTo(hud);
        // The returned window is passed on to HotKeyBar, which raises it and repeats the bar in
        // front of its veil, so potions can be dragged there while the bag is open.
        var bag = BagPanel.AddTo(hud.Panels, hud.Preview, hud.Closing(BagPanel.Name));
        HotKeyBar.AddTo(bag, "Drag a potion onto the bar to give it a number key.");
        var skills = SkillsPanel.AddTo(hud.Panels, hud.Preview, hud.Closing(SkillsPanel.Name));
        HotKeyBar.AddTo(skills, "Drag a skill onto the bar to choose its number key.");
        ShopPanel.AddTo(hud.Panels, () => ShowShop(false));

        hud.Menu.Add("ShopButton", Icons.Shop, WindowKeys.Shop, () => ShowShop(true));
        hud.Menu.Add("SkillButton", Icons.Bolt, WindowKeys.Skills, hud.Opening(SkillsPanel.Name));
        var button = hud.Menu.Add("InventoryButton", Icons.Bag, WindowKeys.Bag, hud.Opening(BagPanel.Name));
        // The scene needs the button's icon for its pulse, so the button must be added first.
        hud.Scene.BagTween = GameHud.AddPulse(button.Icon);

        // The shop is not among the panels that the HUD knows by name.
        void ShowShop(bool isShown)
        {
            AudioManager.Instance?.PlaySound(isShown ? "PanelShow" : "PanelHide");
            // If the shop is not found, nothing is assigned, though the sound has already been
            // played.
            hud.Panels.Node.Find(ShopPanel.Name)?.Active = isShown;
        }
    }

    public static void AddTo(HomeScene home)
    {
        var hud = home.Hud;
        BagPanel.AddTo(hud.Panels, hud.Preview, hud.Closing(BagPanel.Name));
        var button = hud.Menu.Add("InventoryButton", Icons.Bag, WindowKeys.Bag, hud.Opening(BagPanel.Name));
        hud.Scene.BagTween = GameHud.AddPulse(button.Icon);
    }
}
