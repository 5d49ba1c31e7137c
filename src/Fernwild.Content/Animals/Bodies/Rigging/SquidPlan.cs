using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Features.Sea;
using Fernwild.Content.Animals.Bodies.Sheets;

namespace Fernwild.Content.Animals.Bodies.Rigging;

/// <summary>
/// A head and a crown of arms in a shell. It is drawn arms first like any other animal, but its motions turn it round,
/// because it travels shell first. So its frames are those of a swimmer turned about.
/// </summary>
public sealed record SquidPlan : SwimmerPlan
{
    public static readonly SquidPlan Standard = new()
    {
        SpineBones = 0,
        NeckBones = 0,
        TailBones = 0,
        HideShare = 0.3f,
        Build = () => [new Torso(), new Eyes()],
    };

    public override Quaternion AxialFrame => BoneFrames.XRight;

    /// <summary>It lies on its shell.</summary>
    public override Vector3 Centre(Anatomy anatomy) =>
        new(0, anatomy.Features.OfType<SquidShell>().Min(shell => shell.Bottom), 0);
}
