namespace Fernwild.Game.Shell;

/// <summary>Small operations on lists and texts for the registries and the panels.</summary>
public static class Extensions
{
    /// <summary>The keys that more than one element has, in the order of their first occurrence.</summary>
    public static List<TKey> FindDuplicates<T, TKey>(this IEnumerable<T> list, Func<T, TKey> keySelector) =>
        [.. list.GroupBy(keySelector).Where(group => group.Count() > 1).Select(group => group.Key)];
}
