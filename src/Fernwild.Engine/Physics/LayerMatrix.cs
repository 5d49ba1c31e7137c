namespace Fernwild.Engine.Physics;

/// <summary>Which layers meet which, for contacts and triggers alike. At first all do.</summary>
public sealed class LayerMatrix
{
    private readonly int[] ignored = new int[32];

    /// <summary>A mask of the layers that meet <paramref name="layer"/>.</summary>
    public int Meeting(int layer) => ~ignored[layer];

    public bool this[int a, int b]
    {
        get => (ignored[a] & (1 << b)) == 0;
        set
        {
            ignored[a] = value ? ignored[a] & ~(1 << b) : ignored[a] | (1 << b);
            ignored[b] = value ? ignored[b] & ~(1 << a) : ignored[b] | (1 << a);
        }
    }
}
