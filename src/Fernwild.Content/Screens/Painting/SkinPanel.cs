using Fernwild.Content.Animals.Showing;
using Fernwild.Content.Home;
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Content.Screens.Belongings;
using Fernwild.Content.Screens.Hub;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Home.Family;
using Fernwild.Game.Rpg.Colouring;
using Fernwild.Game.Screens.Skins;

namespace Fernwild.Content.Screens.Painting;

/// <summary>The window in which an animal is painted: its live picture, a card for each zone, and the picker.</summary>
internal sealed class SkinPanel
{
    private const string Name = "SkinPanel";
    private const float Width = 1200;
    private const float BodyWidth = Width - 2 * Theme.Margin;
    private const float BodyHeight = PickerCard.Height;
    private const float CardWidth = 204;
    private const float CardHeight = (BodyHeight - 3 * Theme.Gap) / 4;
    private const float StageWidth = BodyWidth - CardWidth - PickerCard.Width - 2 * Theme.Gap;

    /// <summary>The hub's C is for eating at home.</summary>
    private readonly UISkin rules;

    private SkinPanel(Canvas panels, PlayerPreview preview, Node player, Action close)
    {
        var window = panels
            .AddWindow(Name, "Colours", Width, BodyHeight + PanelKit.TitleHeight + Theme.Margin, close)
            .ClosedBy(WindowKeys.Colours);
        var body = window.Body;
        PreviewStage.AddTo(body, preview, StageWidth, BodyHeight).At(Anchor.Left);
        AddInvitation(body);

        // The picker opens half its height below the upper group and above the lower: so always in the same place.
        var upper = AddGroup(body, "UpperZones", Anchor.Top);
        var lower = AddGroup(body, "LowerZones", Anchor.Bottom);
        Picture[] swatches =
        [
            AddCard(upper, SkinZone.Belly, "Belly", Anchor.TopRight, 0),
            AddCard(lower, SkinZone.Body1, "Body", Anchor.BottomRight, 1),
            AddCard(lower, SkinZone.Body2, "Pattern", Anchor.BottomRight, 0),
            AddCard(upper, SkinZone.Detail, "Details", Anchor.TopRight, -1),
        ];
        rules = window.Node.Add(
            new UISkin
            {
                SkinSet = player.Require<PlayerSkin>(),
                ColorsImage = swatches,
                ColorsPickPanel = PickerCard.AddTo(body, () => Select(UISkin.Closed), NaturalOfChosenZone),
            }
        );
        window.Title.ReadsTags = false;
        window.Node.Add(new NamedTitle(window.Title, rules));
    }

    public static void AddTo(HubScreen hub) =>
        _ = new SkinPanel(hub.Panels, hub.Preview, hub.Player.Node, hub.Closing(Name));

    public static UISkin AddTo(HomeScene home)
    {
        var hud = home.Hud;
        hud.Menu.Add("SkinButton", Icons.Palette, WindowKeys.Colours, hud.Opening(Name));
        return new SkinPanel(hud.Panels, hud.Preview, home.Dinosaur.Node, hud.Closing(Name)).rules;
    }

    /// <summary>What lies in the picker's place while it is closed.</summary>
    private static void AddInvitation(Widget body)
    {
        var well = body.AddWell("Invitation").Sized(PickerCard.Width, BodyHeight).At(Anchor.Right);
        var column = well.AddColumn();
        column.AddIcon(Icons.Palette, 120);
        column.AddHeading("Choose a part to paint", 22);
        column.AddNote("You can always go back\nto the natural colours.", 18);
    }

    /// <summary>A point on the body's upper or lower edge, one picker's width to the left of the picker's middle.</summary>
    private static Widget AddGroup(Widget body, string name, Anchor edge) =>
        body.Add(name, new Widget())
            .Sized(0)
            .At(Anchor.Centre, BodyWidth / 2 - 1.5f * PickerCard.Width, (edge.Point().Y - 0.5f) * BodyHeight);

    /// <summary>Adds a zone's card, so many rows up from its group, and returns its swatch.</summary>
    private Picture AddCard(Widget group, SkinZone zone, string caption, Anchor corner, int rowsUp)
    {
        var card = group
            .Add(zone.ToString(), new Widget())
            .Sized(CardWidth, CardHeight)
            .At(corner, PickerCard.Width / 2 - Theme.Gap, rowsUp * (CardHeight + Theme.Gap));
        // The swatch lies over the button and not in it, where the light of hovering would falsify its colour.
        var face = card.AddCard("Face").Stretch();
        face.OnClick(() => Select((int)zone));
        face.AddImage("Rim", Surfaces.Disc).Tinted(Theme.Ink).Sized(76).CentredAt(Anchor.Left, 50);
        var swatch = Swatch.AddTo(card, 68, () => rules.PlayerMate.NaturalColor(zone)).CentredAt(Anchor.Left, 50);
        face.AddHeading(caption, 22).At(Anchor.Left, 100, 12);
        var state = face.AddNote("", 17).At(Anchor.Left, 100, -16);
        var outline = face.AddImage("Chosen", Surfaces.Outline).Tinted(Theme.Accent).Stretch(-2);
        card.Node.Add(new CardState(this, zone, swatch, state, outline));
        return swatch;
    }

    private void Select(int index) => rules.SelectSkin(index);

    private Colour NaturalOfChosenZone() => rules.PlayerMate.NaturalColor((SkinZone)rules.currentIndex);

    /// <summary>Marks the card whose zone is being painted, and says whether it has paint on it.</summary>
    private sealed class CardState(SkinPanel panel, SkinZone zone, Picture swatch, Label state, Picture outline)
        : Component,
            IAfterAnimation
    {
        public void AfterAnimation()
        {
            outline.Enabled = panel.rules.currentIndex == (int)zone;
            state.Text = PaintedSkin.IsUnpainted(swatch.Colour) ? "Natural" : "Painted";
        }
    }

    /// <summary>Says whose colours these are, in a name as it was typed; one from a damaged save is cut short.</summary>
    private sealed class NamedTitle(Label title, UISkin rules) : Component
    {
        private const int LongestName = 16;

        protected override void OnEnable()
        {
            title.Text = rules.familyData switch
            {
                null => "Your colours",
                ChildData child => $"{Shortened(child.ChildName)}'s colours",
                var partner => $"{Shortened(partner.PartnerName)}'s colours",
            };
        }

        private static string Shortened(string name) =>
            name.EnumerateRunes().Count() <= LongestName
                ? name
                : string.Concat(name.EnumerateRunes().Take(LongestName)) + "\u2026";
    }
}
