/*
 * Builds the widgets of build mode and returns the nodes that the home scene shows and hides. The
 * screen, both tool columns and the shop are made once. The buttons only pass their clicks to
 * UIHomeScene, which carries out the work. Done and the screen's escape action share one way out,
 * while each tool column has its own cancel.
 */
using Fernwild.Content.Home.Building;
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Input;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Home;
using Fernwild.Game.Home.Building;
using Fernwild.Game.Home.Catalogue;
using Fernwild.Game.Screens.Tweens;

namespace Fernwild.Content.Home.Hud;

/// <summary>Lays out build mode: coins, a hint and the way out along the top, and the tools beside the catalogue.</summary>
internal static class BuildScreen
{
    private const float Inset = 16;
    private const float ToolWidth = 178;
    private const float ToolHeight = 54;

    /// <summary>
    /// Looked up at each use and not kept, because the HUD calls AddTo while it is still filling in
    /// the UIHomeScene. Read it only from a click or escape handler, not while the widgets are
    /// being laid out.
    /// </summary>
    private static UIHomeScene Home => UIHomeScene.Required;

    public static BuildPanels AddTo(Widget parent, BuildingSite site)
    {
        // Starts hidden, since play at home begins outside build mode.
        var screen = parent.AddGroup("Panel_Category").Hidden();
        screen.Node.Add(new EscapeAction(Finish));
        var coins = screen.AddCounter("Coins", Icons.Coin, 150).At(Anchor.TopLeft, Inset + 8, -Inset - 4);
        // B is also the key of the HUD's Build button, so the same key enters build mode and
        // leaves it.
        AddTool(screen, "Done", Finish, Symbols.Check, Key.B).At(Anchor.TopRight, -Inset, -Inset);
        BuildHint.AddTo(screen).At(Anchor.Top, 0, -Inset - 4);
        AddTool(screen, "Remove", () => Home.StartDestroy(), BuildIcons.Spade, Key.X)
            .At(Anchor.BottomRight, -Inset, 12);

        // The tray comes before the CategoryPanel because the panel is given its tabs.
        var tray = new CatalogueTray(screen, site);
        screen.Node.Add(
            new CategoryPanel
            {
                animator = screen.Node.Add(new Fader()),
                GoldText = coins.Amount,
                slots = tray.Tabs,
            }
        );

        // The placing and destroying columns sit at the same spot, so they are meant to be shown
        // one at a time. Enter confirms in both: it places in one and destroys in the other.
        var placing = AddTools(screen, "BuildContent");
        AddTool(placing, "Place", () => Home.PlacePrefab(), Symbols.Plus, Key.Enter, ButtonStyle.Accent);
        AddTool(placing, "Rotate", () => Home.RotatePrefab(), Symbols.Undo, Key.R);
        AddCancel(placing);

        var destroying = AddTools(screen, "DestroyContent");
        AddTool(destroying, "Destroy", () => Home.DestroyPrefab(), BuildIcons.Spade, Key.Enter, ButtonStyle.Danger);
        AddCancel(destroying);

        // The shop hangs from the parent and not from the build screen, so it is shown and hidden
        // on its own.
        var (shop, icon) = AddShop(parent);
        return new BuildPanels
        {
            Panel_Category = screen.Node,
            Panel_Item = tray.Items,
            BuildContent = placing.Node,
            DestroyContent = destroying.Node,
            BuyPiecePanel = shop.Node,
            BuyIcon = icon,
        };
    }

    /// <summary>The end of a spell of building is the one pause at home in which an ad interrupts nothing.</summary>
    private static void Finish()
    {
        // Build mode is left first, so the ad is asked for only once building is over.
        Home.ExitBuildState();
        Home.ShowAds();
    }

    private static Widget AddTools(Widget screen, string name)
    {
        // The column starts at 54 + 38 = 92 from the bottom, which clears the Remove button below
        // it, whose span is 12 to 66.
        var column = screen.AddColumn(name, 10).At(Anchor.BottomRight, -Inset, ToolHeight + 38).Hidden();
        column.Node.Add(new EscapeAction(() => Home.CancelAction()));
        return column;
    }

    /// <summary>The right button puts a tool down, as Esc does.</summary>
    private static void AddCancel(Widget tools) =>
        AddTool(tools, "Cancel", () => Home.CancelAction(), Symbols.Close, Key.Escape).Shortcut = Key.MouseRight;

    /// <summary>
    /// Gives each tool the same size and text, so columns line up. A caller that passes no style
    /// leaves the choice to AddButton. The button is returned so that callers can still place it or
    /// add a shortcut.
    /// </summary>
    private static Button AddTool(
        Widget parent,
        string caption,
        Action clicked,
        Sprite icon,
        Key key,
        ButtonStyle? style = null
    ) =>
        parent
            .AddButton(caption, caption, clicked, style, icon, textSize: 20)
            .Sized(ToolWidth, ToolHeight)
            .WithKey(key);

    /// <summary>
    /// Returns the picture along with the window because it is made without a texture: whoever
    /// opens the shop has to fill in the piece on sale.
    /// </summary>
    private static (PanelWindow Window, Picture Icon) AddShop(Widget parent)
    {
        // One constant names the window and closes it, so the two cannot drift apart.
        const string Name = "BuyPiecePanel";
        var window = parent.AddWindow(Name, "Out of stock", 540, 420, () => Home.HidePanel(Name));
        var column = window.Body.AddColumn("Contanier", 16).Stretch();
        var goods = column.AddWell("content").Sized(0, 180).Wide();
        var icon = goods.AddTexture("Icon", null).Sized(164).At(Anchor.Centre, -70);
        // The amount here, the question below and the price on the button come from PieceStock, so
        // the offer follows its values.
        goods.AddHeading($"× {PieceStock.Full}", 52).Tinted(Theme.Accent).At(Anchor.Centre, 90);
        column.AddText($"Buy {PieceStock.Full} more of this piece?", 22);
        column
            .AddButton("Buy", $"{PieceStock.Price}", () => Home.BuyPieces(), ButtonStyle.Accent, Icons.Coin, 26)
            .Sized(220, Theme.ButtonHeight);
        return (window, icon);
    }
}
