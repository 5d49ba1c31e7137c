namespace Fernwild.Hosting;

/// <summary>Carries sound from the main loop to the device's thread.</summary>
internal sealed class SampleQueue(int capacity)
{
    private readonly Lock gate = new();
    private readonly Queue<float> samples = new(capacity);

    public int Count
    {
        get
        {
            lock (gate)
                return samples.Count;
        }
    }

    public void Add(ReadOnlySpan<float> block)
    {
        lock (gate)
        {
            foreach (var sample in block)
                samples.Enqueue(sample);
        }
    }

    /// <summary>Fills a block, with silence where the queue has run dry.</summary>
    public void Take(Span<float> block)
    {
        lock (gate)
        {
            foreach (ref var sample in block)
                samples.TryDequeue(out sample);
        }
    }
}
