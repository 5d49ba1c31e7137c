/*
 * Builds the cards that show a player's figures, each pairing a label with a PlayerFigure.
 * AddBonuses makes the set for the bag, and Add makes a single card for any figure given as a
 * function.
 */
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Rpg;

namespace Fernwild.Content.Screens.Belongings;

/// <summary>Small cards, each with an icon, a name and one of the player's numbers.</summary>
internal static class FigureCards
{
    private const string Gain = "+{0}";

    private static readonly Sprite Shield = Sketch.Icon(pen =>
        pen.Shape("M50 8 C62 17 74 20 86 20 C86 56 76 78 50 93 C24 78 14 56 14 20 C26 20 38 17 50 8 Z", 0xC5D2CF)
            .Shape("M50 21 C58 26 66 29 75 30 C74 54 67 69 50 81 C33 69 26 54 25 30 C34 29 42 26 50 21 Z", 0x4D93D6)
    );

    /// <summary>Four cards for what the equipment adds.</summary>
    public static void AddBonuses(Widget row, float width)
    {
        Add(row, "Attack", Icons.Claws, width, Gain, player => player.DamageBouns);
        Add(row, "Defence", Shield, width, Gain, player => player.DefenseBonus);
        Add(row, "Speed", Icons.Footprint, width, Gain, player => player.SpeedBonus);
        // The format has sections for positive, negative and zero. A gain is shown as time saved,
        // so a bonus of 2 reads "−2 s" and none reads "0 s".
        Add(row, "Cooldown", Icons.Bolt, width, "{0:−0;0;0} s", player => player.CooldownBonus);
    }

    public static void Add(Widget row, string name, Sprite icon, float width, string format, Func<Player, float> value)
    {
        var card = row.AddCard(name).Sized(width, 54);
        // Starts empty; PlayerFigure below receives this label with its format and the function
        // that reads the number from a player.
        var number = card.AddHeading("", 19, Anchor.Left).Tinted(Theme.Good).At(Anchor.BottomLeft, 48, 4);
        card.AddNote(name, 14).At(Anchor.TopLeft, 48, -5);
        card.AddIcon(icon, 36).At(Anchor.Left, 7);
        card.Node.Add(new PlayerFigure(new(number, format), value));
    }
}
