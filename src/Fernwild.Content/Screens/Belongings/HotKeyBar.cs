using Fernwild.Content.Interface;
using Fernwild.Content.Screens.Hud;
using Fernwild.Engine.Widgets;
using Fernwild.Engine.Widgets.Layouts;
using Fernwild.Game.Screens.Panels;

namespace Fernwild.Content.Screens.Belongings;

/// <summary>The bar of six entries in the middle of the valley's bottom edge, and the list of skills beside it.</summary>
internal static class HotKeyBar
{
    private const float Bottom = 10;
    private const float Width = 6 * SlotTemplates.BarSide + 5 * Gap + 20;
    private const float Height = 86;
    private const float Gap = 8;
    private const float ListOffset = -Width / 2 - 92;

    private static readonly Vector2 ListSize = new(164, 114);

    public static void AddTo(GameHud hud)
    {
        AddBar(hud.Common);
        AddList(hud);
    }

    /// <summary>Lifts a window clear of the bar, and repeats the bar in front of its veil for things to be dragged to.</summary>
    public static void AddTo(PanelWindow window, string hint)
    {
        window.Frame.Position = new(0, 52);
        // A drag that falls a little short of the bar must not throw anything away.
        var strip = window.Veil.Add("BarStrip", new Widget { BlocksPointer = true });
        strip.Sized(window.Frame.Size.X, 0).Tall().AnchorMax = new(0.5f);
        strip.Node.MoveToIndex(0);
        AddBar(strip);

        // The hint takes the place of the list of skills: on the other side it would cut into the action buttons.
        var note = strip.AddCard("Hint").At(Anchor.Bottom, ListOffset, Bottom).Sized(ListSize.X, ListSize.Y);
        note.AddText(hint, 16).Stretch(10);
    }

    private static void AddBar(Widget parent)
    {
        var holder = parent.AddGroup("HotKeys");
        var bar = holder.AddPanel("Skillbar").At(Anchor.Bottom, 0, Bottom).Sized(Width, Height);
        bar.Node.Add(new KeepClear());
        var row = bar.AddRow("Entries", Gap).At(Anchor.Top, 0, -8);
        holder.Node.Add(
            new UISkillbar
            {
                panel = bar.Node,
                slotPrefab = SlotTemplates.Bar,
                content = row.Node,
            }
        );
    }

    private static void AddList(GameHud hud)
    {
        const int Places = 6;
        var holder = hud.Common.AddGroup("Skills");
        var tray = holder.AddPanel("SkillList").At(Anchor.Bottom, ListOffset, Bottom).Sized(ListSize.X, ListSize.Y);
        tray.Node.Add(new KeepClear());
        tray.Layout = new Grid
        {
            Columns = 3,
            Cell = new(SlotTemplates.ListSide),
            Spacing = 8,
        };
        var list = holder.Node.Add(
            new UISkillList
            {
                panel = tray.Node,
                slotPrefab = SlotTemplates.List,
                skillListTrans = [.. Enumerable.Range(0, Places).Select(i => tray.Add($"Place{i}", new Widget()).Node)],
            }
        );
        hud.Scene.SkillListChanged += list.UpdateDate;
    }
}
