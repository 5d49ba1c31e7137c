using System.Collections.Concurrent;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Motions.Posing;

/// <summary>What motions need to know of an animal's build, measured from its rig in model units.</summary>
public sealed class Figure
{
    /// <summary>The hip height at which motions take their stated time: that of a big predator.</summary>
    private const float UsualHipHeight = 12;

    /// <summary>An animal longer than this many hip heights is as slow as a taller one.</summary>
    private const float UsualLengthInHips = 4;

    private readonly ConcurrentDictionary<float, float> stoops = new();

    public Figure(Rig rig)
    {
        Rig = rig;
        Legs = [.. rig.Legs.Select(limb => new LimbChain(rig, limb, isFore: false))];
        Arms = [.. rig.Arms.Select(limb => new LimbChain(rig, limb, isFore: true))];
        IsBiped = !Arms.Any(arm => arm.BearsWeight);
        Trunk = [rig.Root, .. rig.Spine];

        var (hips, chest) = (rig[rig.Root], rig[Trunk[^1]]);
        var neck = rig[rig.Head].Position - chest.End;
        TrunkLength = (Arms.Count > 0 ? Arms[0].Top.Z : chest.End.Z) - hips.Position.Z;
        NeckRise = MathF.Atan2(neck.Y, neck.Z) * Scalar.ToDegrees;
        NeckAgility = Math.Clamp(0.8f * HipHeight / neck.Length(), 0.35f, 1);
        Suppleness = Math.Clamp(neck.Length() / (5 * rig[rig.Neck.Count > 0 ? rig.Neck[0] : rig.Head].Radius), 0.4f, 1);
        Bulk = IsBiped ? 0 : Curve.Ease(HipHeight, 0.6f * UsualHipHeight, 1.3f * UsualHipHeight);

        var size = Math.Max(HipHeight, rig.Length / UsualLengthInHips) / UsualHipHeight;
        Tempo = Math.Clamp(MathF.Pow(size, size > 1 ? 0.5f : 0.3f), 0.6f, 1.55f);

        var chestAboveBelly = (chest.Position.Y - chest.Depth) - (hips.Position.Y - hips.Depth);
        LyingPitch = 0.6f * MathF.Atan2(chestAboveBelly, chest.Position.Z - hips.Position.Z) * Scalar.ToDegrees;
    }

    public Rig Rig { get; }
    public IReadOnlyList<LimbChain> Legs { get; }
    public IReadOnlyList<LimbChain> Arms { get; }

    /// <summary>The limbs that the animal walks on.</summary>
    public IEnumerable<LimbChain> Feet => Legs.Concat(Arms).Where(limb => limb.BearsWeight);

    /// <summary>The pelvis and the spine.</summary>
    public IReadOnlyList<int> Trunk { get; }

    public bool IsBiped { get; }
    public bool Sprawls => Rig.Sprawls;
    public int Mouth => Rig.Mouth;
    public float HipHeight => Rig.HipHeight;

    /// <summary>From the hips to the shoulders.</summary>
    public float TrunkLength { get; }

    /// <summary>The degrees by which the neck rises from the shoulders to the head.</summary>
    public float NeckRise { get; }

    /// <summary>1, or less for a neck so long that the usual gestures would fling its head about.</summary>
    public float NeckAgility { get; }

    /// <summary>1 for a slender neck that curls right round, down to 0.4 for a short, thick one.</summary>
    public float Suppleness { get; }

    /// <summary>0, or up to 1 for a giant on four pillars, which takes short steps and hardly lifts its feet.</summary>
    public float Bulk { get; }

    /// <summary>The factor on the length of a motion: small animals are quick and big ones slow.</summary>
    public float Tempo { get; }

    /// <summary>The pitch at which chest and belly come to the ground together.</summary>
    public float LyingPitch { get; }

    /// <summary>The amount of stoop that brings the mouth down to a height, given in hip heights.</summary>
    public float StoopTo(float height) => stoops.GetOrAdd(height, Stoop.ToReach, this);
}
