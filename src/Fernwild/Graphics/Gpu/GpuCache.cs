using System.Runtime.CompilerServices;

namespace Fernwild.Graphics.Gpu;

/// <summary>
/// The graphics card's copies of engine objects: made on first use, and freed once the original has been collected.
/// A copy must therefore never hold on to its original.
/// </summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create) : IDisposable
    where TSource : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TSource, TCopy> copies = [];
    private readonly List<(WeakReference<TSource> Source, TCopy Copy)> all = [];
    private int collections;

    public TCopy this[TSource source]
    {
        get
        {
            if (copies.TryGetValue(source, out var copy))
                return copy;
            copies.Add(source, copy = create(source));
            all.Add((new(source), copy));
            return copy;
        }
    }

    /// <summary>Frees the orphans, if the collector has run since the last sweep and so may have made some.</summary>
    public void Sweep()
    {
        if (collections == GC.CollectionCount(0))
            return;
        collections = GC.CollectionCount(0);
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].Source.TryGetTarget(out _))
                continue;
            all[i].Copy.Dispose();
            all.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var (_, copy) in all)
            copy.Dispose();
        all.Clear();
        copies.Clear();
    }
}
