namespace Fernwild.Content.Animals.Bodies.Skinning;

/// <summary>The four bones that move a vertex, the heaviest first.</summary>
internal readonly record struct Influence(byte First, byte Second, byte Third, byte Fourth, Vector4 Weights)
{
    /// <summary>Picks from a weight for every bone of the rig, and uses those weights up.</summary>
    public static Influence Heaviest(Span<float> weights)
    {
        Span<byte> bones = stackalloc byte[4];
        var picked = Vector4.Zero;
        for (var slot = 0; slot < 4; slot++)
        {
            var best = 0;
            for (var bone = 1; bone < weights.Length; bone++)
                best = weights[bone] > weights[best] ? bone : best;
            (bones[slot], picked[slot], weights[best]) = ((byte)best, weights[best], 0);
        }
        return new Influence(bones[0], bones[1], bones[2], bones[3], picked / Vector4.Sum(picked));
    }

    public float WeightOf(int bone) =>
        (First == bone ? Weights.X : 0)
        + (Second == bone ? Weights.Y : 0)
        + (Third == bone ? Weights.Z : 0)
        + (Fourth == bone ? Weights.W : 0);

    public Influence Mirrored(byte[] twins) => new(twins[First], twins[Second], twins[Third], twins[Fourth], Weights);
}
