using System.Globalization;

namespace Fernwild.Game.Screens.Slots;

/// <summary>Counts in decimal. Slots are redrawn in every tick, so the usual ones cost no new string.</summary>
internal static class CountText
{
    private static readonly string[] SmallNumbers = [.. Enumerable.Range(0, 256).Select(Spell)];

    public static string Of(int number) =>
        number >= 0 && number < SmallNumbers.Length ? SmallNumbers[number] : Spell(number);

    private static string Spell(int number) => number.ToString(CultureInfo.InvariantCulture);
}
