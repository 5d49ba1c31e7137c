/*
 * Sorts the values and takes index Count / 2, so four samples give the third smallest.
 */
namespace Fernwild.Workbench.Bench;

/// <summary>Sums up repeated measurements.</summary>
internal static class Samples
{
    public static double Median<T>(this IReadOnlyCollection<T> samples, Func<T, double> value) =>
        samples.Select(value).Order().ElementAt(samples.Count / 2);
}
