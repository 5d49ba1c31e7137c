/*
 * Gives the head a pair of arms with bones of their own and covers them in overlapping segments,
 * each with a spine at its far end. AddBones has to run before Trim, which finds the chain again
 * by the position of the first joint of Line. When the root is too thin to show, one smooth tube
 * replaces segments and spines.
 */
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Bodies.Features.Sea;

/// <summary>A pair of jointed arms on the head, spined along their inner curve.</summary>
/// <param name="Line">The right one (x, y, z, radius), in metres.</param>
public sealed record Graspers(params Joint[] Line) : Feature, IJointed
{
    private const int Bones = 4;
    private const int Segments = 11;

    public void AddBones(RigBuilder rig) =>
        rig.AddPair(AppendageKind.Grasper, rig.Skull.Index, new Curve(Line).Divided(Bones));

    public override void Trim(Workpiece work, Trimmings kit)
    {
        var bones = BoneChain.AppendageAt(work.Rig, Line[0].Position);
        if (!kit.Shows(Line[0].Radius))
        {
            kit.Tube(Line, bones, _ => Tint.Bright);
            return;
        }

        var joints = new Curve(Line).Divided(Segments);
        foreach (var (from, to) in joints.Zip(joints.Skip(1)))
        {
            // Starts 0.3 of a segment early and narrow, inside the flared end of the one before,
            // so that no gap opens when the arm bends.
            Joint[] segment =
            [
                Joint.Lerp(from, to, -0.3f) with
                {
                    Radius = from.Radius * 0.75f,
                },
                to with
                {
                    Radius = to.Radius * 1.15f,
                },
            ];
            kit.Tube(segment, bones, share => Tint.Bright with { Shade = 0.6f * (1 - share) });
            // Square to the arm in the side plane: an arm that points forward gets its spines
            // underneath.
            var inward = Vector3.Cross(Vector3.UnitX, to.Position - from.Position).Unit();
            // Starts from the middle of the arm, so to.Radius is spent inside it and about 1.3
            // root radii stand out, even near the thin tip.
            kit.Spike(
                to with
                {
                    Radius = to.Radius * 0.4f,
                },
                inward * (to.Radius + Line[0].Radius * 1.3f),
                Vector3.Zero,
                bones,
                Tint.Horn,
                Tint.Ivory
            );
        }
    }
}
