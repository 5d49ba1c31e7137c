using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;

namespace Fernwild.Content.Animals.Bodies.Features.Sea;

/// <summary>A squid's crown of twelve arms, in metres. Each two neighbours share a chain of three bones.</summary>
/// <param name="Crown">The middle and the radius of the ring that they spring from.</param>
/// <param name="Girth">The radius of an arm at its root.</param>
public sealed record Tentacles(Joint Crown, float Length, float Girth) : Feature, IJointed
{
    private const int Chains = 3;
    private const int Links = 3;

    /// <summary>The bend tables pitch the right arms about y and the left ones about x.</summary>
    private static readonly Quaternion RightFrame = BoneFrames.FromAxes(Vector3.UnitZ, -Vector3.UnitX);

    public void AddBones(RigBuilder rig)
    {
        var frame = rig.Anatomy.Plan.AxialFrame;
        var crown = rig.Add(
            "Tentacles",
            rig.Skull.Index,
            Crown.Position,
            Crown.Position + Vector3.UnitZ * Length / 2,
            Crown.Radius,
            frame
        );
        for (var chain = 0; chain < Chains; chain++)
        {
            var first = chain * Links;
            rig.AddPair(AppendageKind.Tentacle, crown, new Curve(Arm(chain + 0.5f, 1)).Divided(Links), (side, link) =>
                side > 0 ? ($"Right{first + link}", RightFrame) : ($"Left{first + link}", frame)
            );
        }
    }

    public override void Trim(Workpiece work, Trimmings kit)
    {
        for (var chain = 0; chain < Chains; chain++)
        {
            var bones = BoneChain.AppendageAt(work.Rig, Arm(chain + 0.5f, 1)[0].Position);
            foreach (var (place, length) in new[] { (chain + 0.25f, 1), (chain + 0.75f, 0.8f) })
                kit.Tube(Arm(place, length), bones, share => Tint.Lerp(Tint.Patterned, Tint.Pale, share * share));
        }
    }

    /// <param name="place">Round the right half of the crown from the top, counted in chains.</param>
    /// <param name="length">As a share of the longest.</param>
    private Joint[] Arm(float place, float length)
    {
        var (sin, cos) = MathF.SinCos(place / Chains * MathF.PI);
        Joint At(float share, float spread, float girth) =>
            new(
                Crown.Position
                    + new Vector3(sin, cos, 0) * Crown.Radius * spread
                    + Vector3.UnitZ * Length * length * share,
                Girth * girth
            );
        return
        [
            At(-0.08f, 0.85f, 1.1f),
            At(0.25f, 1.25f, 0.92f),
            At(0.55f, 1.2f, 0.66f),
            At(0.82f, 1.25f, 0.38f),
            At(1, 1.9f, 0.04f),
        ];
    }
}
