/*
 * Lays out the hub's window about the player: the live picture on the left, and a column of cards
 * and bars on the right. Everything is built once in AddTo. The values are kept current by
 * components added on the way, such as the two PlayerFigure instances, which read the player on
 * every frame and leave their bars alone while there is none.
 */
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Content.Screens.Hub;
using Fernwild.Content.Screens.Hud;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Rpg;

namespace Fernwild.Content.Screens.Belongings;

/// <summary>The hub's window on the animal itself: how it is, how far it has come and what its gear adds.</summary>
internal static class StatsPanel
{
    private const float Width = 548;
    private const float BarWidth = 208;

    public static void AddTo(HubScreen hub)
    {
        var title = SpeciesNames.FullName(hub.Edition.Species);
        var body = hub.AddWindow("PlayerPanel", title, 1100, 576).ClosedBy(WindowKeys.Stats).Body;
        PreviewStage.AddTo(body, hub.Preview, 480, 468).At(Anchor.Left);

        var side = body.AddColumn("Figures", 6, Anchor.TopLeft).At(Anchor.TopRight, 0, 2);
        side.AddHeading("Growing up", 21);
        var growth = side.AddRow("Growth", 8);
        // Three cards with two gaps of 8 fill the column: (548 - 16) / 3 is about 177.3.
        const float Third = (Width - 16) / 3;
        // The doubled braces leave a {0} in the text for the card to fill, while the highest level
        // is written in at once.
        FigureCards.Add(growth, "Level", Icons.Dinosaur, Third, $"{{0}} of {Player.MaxLevel}", it => it.CurrentLevel);
        FigureCards.Add(growth, "Attack power", ActionIcons.Bite, Third, "× {0}", it => it.PlayerAttack);
        FigureCards.Add(growth, "Skill Exp.", Icons.Star, Third, "{0}", it => it.skillExperience);

        // Two bars of 46 + 208 = 254 take 508 of the 548, which leaves room for the card's edges.
        var bars = side.AddCard("Progress").Sized(Width, 76).AddRow();
        var experience = VitalBars.AddBar(bars, "Next level", Icons.Footprint, Theme.Experience, BarWidth);
        var mana = VitalBars.AddBar(bars, "Mana", Icons.Bolt, Theme.Mana, BarWidth);
        // Both sit on the row and each drives its own readout. The limit for experience is read
        // from the player again on every frame, while the one for mana is a constant.
        bars.Node.With(
            new PlayerFigure(experience, it => it.CurrentExp, it => it.ExpToNextLevel),
            new PlayerFigure(mana, it => it.CurrentMana, _ => Player.MaxMana)
        );

        side.AddHeading("Well-being", 21).Sized(Width, 40).Align = Anchor.BottomLeft;
        VitalBars.AddTo(side.AddCard("Vitals").Sized(Width, 136), BarWidth);
        side.AddHeading("From your gear", 21).Sized(Width, 40).Align = Anchor.BottomLeft;
        // Four shares of the width, less three gaps of 8: (548 - 24) / 4 = 131.
        FigureCards.AddBonuses(side.AddRow("Bonuses", 8), (Width - 24) / 4);
    }
}
