/*
 * Builds the skills window: a side column with the player's picture, level and spendable
 * experience, and a grid for the skill cards. No card is made here. AddTo gives UISkills the Card
 * template, the grid's node as the place for the cards, and the text for the experience. BuildCard
 * lays out one blank card and hands its parts to a UISkillSlot, so texts, icon and button handlers
 * are left empty on purpose.
 */
using Fernwild.Content.Animals.Showing;
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Screens.Panels;
using Fernwild.Game.Screens.Slots;

namespace Fernwild.Content.Screens.Belongings;

/// <summary>The window in which skills are learned and upgraded: what there is to spend, and a card for each.</summary>
internal static class SkillsPanel
{
    public const string Name = "SkillPanel";

    private const float SideWidth = 240;

    private static readonly Vector2 CardSize = new(300, 228);
    /// <summary>
    /// Holds the method and not a finished card, so each build gets widgets of its own.
    /// </summary>
    private static readonly Template Card = new("SkillCard", BuildCard);

    public static PanelWindow AddTo(Widget screen, PlayerPreview preview, Action close)
    {
        var window = screen.AddWindow(Name, "Skills", 1224, 576, close).ClosedBy(WindowKeys.Skills);
        window.Node.Tag = SlotTags.EmptyScreen;
        window.Frame.BlocksPointer = true;

        var side = window.Body.AddColumn("Side", 10).At(Anchor.TopLeft);
        PreviewStage.AddTo(side, preview, SideWidth, 228);
        FigureCards.Add(side, "Your level", Icons.Dinosaur, SideWidth, "{0}", player => player.CurrentLevel);
        var purse = side.AddCard("SkillExperience").Sized(SideWidth, 76);
        // Texts in the purse start at 70, past the star, which takes 8 to 62. The width of 240 -
        // 80 = 160 ends them 10 short of the card's edge.
        var amount = purse.AddHeading("", 32, Anchor.Left).Tinted(Theme.Accent).At(Anchor.BottomLeft, 70, 6);
        amount.Sized(SideWidth - 80, 40);
        purse.AddNote("Skill Exp. to spend").At(Anchor.TopLeft, 70, -8);
        purse.AddIcon(Icons.Star, 54).At(Anchor.Left, 8);
        side.AddNote("Hunt, explore and drink Skill Potions to earn more.").Sized(SideWidth, 76);

        var cards = window.Body.AddGrid("Cards", 3, CardSize).At(Anchor.Right);
        cards.Node.Add(
            new UISkills
            {
                slotPrefab = Card,
                content = cards.Node,
                skillExperienceText = new(amount),
            }
        );
        return window;
    }

    private static Node BuildCard()
    {
        const float Pad = 12;
        // The slot is 68 wide with a pad on either side, so texts begin at 92. The name then has
        // 300 - 92 - 12 = 196, and does not wrap, as the next row starts right below it.
        const float TextLeft = 2 * Pad + 68;
        var card = LayoutKit.Detached().AddCard("");
        var name = card.AddHeading("", 19, Anchor.Left).Named("Name").At(Anchor.TopLeft, TextLeft, -8);
        name.Sized(CardSize.X - TextLeft - Pad, 28).Wraps = false;
        var slot = card.AddSlot("", 68).At(Anchor.TopLeft, Pad, -Pad);
        slot.Icon.Tinted(Colour.Hex(0xA8A8A8)).Stretch(2);
        var dragging = slot.AddDragging(SlotTags.Skills, Popups.Dragged);
        // A skill can be dragged from its card, but nothing can be dropped on it. AddDragging is
        // shared with slots that take drops, so this is set afterwards.
        dragging.dropable = false;

        var upgrade = card.AddButton("Upgrade", "", null, ButtonStyle.Accent, textSize: 18);
        var obstacle = card.AddNote("", 15, Anchor.Left).Named("Obstacle").Tinted(Theme.Accent);
        // Button and obstacle share one spot under the name and would cover each other if both
        // were shown. They end at 39 + 42 = 81, just above the description at 86.
        foreach (var underName in new[] { upgrade.Widget, obstacle })
            underName.At(Anchor.TopLeft, TextLeft, -39).Sized(name.Size.X, 42);
        // The initialiser runs from top to bottom and several entries add widgets, so moving them
        // also changes the order in which the children are added.
        return card.Node.With(
            new UISkillSlot
            {
                dragAndDropable = dragging,
                image = slot.Icon,
                button = slot.Face.OnClick(null),
                cooldown = slot.AddCooldown(),
                nameText = name,
                descriptionText = card.AddText("", 15, Anchor.TopLeft).Named("Description").Stretch(14, 86, 10, 10),
                upgradeButton = upgrade,
                obstacleText = obstacle,
                unlockedOverlay = slot.AddLock(),
            }
        );
    }
}
