/*
 * Builds one window by hand, without loading a game scene, and snaps it once. AddControls fills a
 * column on the left with one of each control in its various states, and AddIcons fills a
 * scrolling well on the right with the icons. The handlers are null or empty because nothing here
 * is clicked.
 */
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Engine.Widgets.Layouts;

namespace Fernwild.Workbench.Shots;

/// <summary>A sampler of the interface kit and its icons.</summary>
internal sealed class KitShots : IShotList
{
    public string Area => "kit";

    public void Take(Shoot shoot)
    {
        var game = shoot.Start();
        var canvas = LayoutKit.NewCanvas();
        var window = canvas.AddWindow("Kit", "The kit", 1200, 660, () => { });
        AddControls(window.Body.AddColumn("Controls", 16, Anchor.TopLeft).At(Anchor.TopLeft));
        AddIcons(window.Body.AddWell("Icons").At(Anchor.Right).Sized(570, 0).Tall());
        // Switched on only after the controls and icons are in, and before the canvas joins the
        // stage.
        window.Node.Active = true;
        Stage.Add(canvas.Node);
        game.Play(0.5f);
        shoot.Snap("sampler");
    }

    private static void AddControls(Widget column)
    {
        var buttons = column.AddRow();
        buttons.AddButton("Plain", "Plain", null).WithKey(Key.P);
        buttons.AddButton("Accent", "Accent", null, ButtonStyle.Accent, Icons.Coin).Widget.AddAlert("Alert");
        buttons.AddButton("Danger", "Danger", null, ButtonStyle.Danger);
        // Shows how a button looks when it cannot be pressed.
        buttons.AddButton("Off", "Off", null).Interactable = false;

        var slots = column.AddRow();
        slots.AddSlot("Empty");
        // Filled by hand to show icon, amount and a cooldown at 0.6 together, next to a slot left
        // empty.
        var full = slots.AddSlot("Full");
        (full.Icon.Sprite, full.Icon.Colour, full.Amount.Text, full.Cooldown.Fill) = (
            Icons.Meat,
            Colour.White,
            "12",
            0.6f
        );
        slots.AddCounter("Counter", Icons.Star);
        slots.AddToggle("Toggle", "Toggle", null).IsOn = true;

        column.AddRow().AddChoices(["One", "Two", "Three"], _ => { })[0].IsOn = true;
        // Fill and caption are set apart from each other, so they must be kept in step: 0.7 goes
        // with "70 / 100".
        var bar = column.AddBar("Bar", Theme.Health, 400);
        (bar.Filling.Fill, bar.Caption.Text) = (0.7f, "70 / 100");
        column.AddSlider("Slider", 0, 1, null, 400).Value = 0.4f;
        column.AddTextField("Field", "A text field");
        var text =
            "Text wraps, and may be <b>bold</b>, <i>italic</i> or <color=green>coloured</color> in any part of it.";
        column.AddCard("Card").Sized(400, 90).AddText(text, align: Anchor.Left).Stretch(Theme.Gap);
    }

    private static void AddIcons(Widget well)
    {
        var grid = new Grid
        {
            Cell = new(100),
            Spacing = 6,
            Padding = new(0, 8),
        };
        var scroll = well.AddScroll("Scroll", grid).Stretch(6);
        // Reads the public fields by reflection, so a new icon turns up here by itself.
        // GetValue(null) works for static fields only; an instance field would throw. A field that
        // is not a Sprite yields null, yet still gets a card with its name.
        foreach (var field in typeof(Icons).GetFields().Concat(typeof(Symbols).GetFields()))
        {
            var card = scroll.Content.AddCard(field.Name);
            card.AddIcon(field.GetValue(null) as Sprite, 64).At(Anchor.Top, 0, -8);
            card.AddNote(field.Name, 14).At(Anchor.Bottom, 0, 5);
        }
    }
}
