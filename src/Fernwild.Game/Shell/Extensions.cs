using System.Globalization;
using Fernwild.Engine.Widgets;

namespace Fernwild.Game.Shell;

/// <summary>Small additions to texts, lists and buttons.</summary>
public static class Extensions
{
    /// <summary>The whole number that a text spells, or 0.</summary>
    public static int ToInt(this string value) =>
        int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>Makes an action the only thing that the button does.</summary>
    public static void SetListener(this Button button, Action action) => button.Clicked = action;

    /// <summary>The keys that several elements share, in the order in which each first occurs.</summary>
    public static List<TKey> FindDuplicates<T, TKey>(this IEnumerable<T> list, Func<T, TKey> keySelector) =>
        [.. list.GroupBy(keySelector).Where(group => group.Count() > 1).Select(group => group.Key)];

    public static bool HasDuplicates<T>(this IReadOnlyCollection<T> list) => list.Count != list.Distinct().Count();
}
