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
    private int nextToCheck;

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

    /// <summary>Looks at one more copy and frees it if it is an orphan. Called once a frame, this gets round to all.</summary>
    public void Sweep()
    {
        while (all.Count > 0)
        {
            nextToCheck = (nextToCheck + 1) % all.Count;
            if (all[nextToCheck].Source.TryGetTarget(out _))
                return;
            all[nextToCheck].Copy.Dispose();
            all.RemoveAt(nextToCheck);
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
