using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Bodies.Features.Sea;

/// <summary>The shell of a squid: a ribbed and banded tube that narrows from its mouth to its apex; in metres.</summary>
public abstract record SquidShell : Feature, IJointed
{
    private const int RowsToARib = 4;

    public required int Ribs { get; init; }

    /// <summary>How far the ribs stand out, as a share of the radius.</summary>
    public float Relief { get; init; } = 0.04f;

    /// <summary>Its width as a share of its depth.</summary>
    public float Flatness { get; init; } = 1;

    /// <summary>How many ribs there are to each coloured band.</summary>
    public float BandEvery { get; init; } = 3;

    /// <summary>The height of its lowest point.</summary>
    public float Bottom => Enumerable.Range(0, 101).Select(i => At(i / 100f)).Min(joint => joint.Y - joint.Radius);

    /// <summary>A rod that roughly fills it, for its bone.</summary>
    protected abstract (Vector3 From, Vector3 To, float Radius) Core { get; }

    public void AddBones(RigBuilder rig)
    {
        var bone = rig.Add("Body", rig.Root, Core.From, Core.To, Core.Radius, rig.Anatomy.Plan.AxialFrame);
        rig.Appendages.Add(new Appendage(AppendageKind.Shell, 0, [bone]));
    }

    public override void Trim(Workpiece work, Trimmings kit)
    {
        var girth = At(0).Radius;
        var ribbed = kit.Shows(girth / 26);
        var rows =
            ribbed ? Ribs * RowsToARib
            : kit.Shows(girth / 3) ? Ribs * 3 / 2
            : Ribs;
        var bones = new BoneChain(work.Rig["Body"].Index);
        kit.Patch(kit.Steps(girth * 14, 5, 16), rows + 1, closed: true, bones, (u, v) =>
        {
            // The first row turns the lip in toward the animal.
            var row = MathF.Round(v * (rows + 1));
            var share = MathF.Max(row - 1, 0) / rows;
            var centre = At(share);
            var onward = (At(share + 0.001f).Position - centre.Position).Unit();
            var (sin, cos) = MathF.SinCos(u * MathF.Tau);
            var rib = ribbed ? MathF.Cos(share * Ribs * MathF.Tau) : 0;
            var radius = centre.Radius * (row == 0 ? 0.6f : 1 + Relief * rib);
            var rim = Vector3.UnitX * cos * Flatness + Vector3.Cross(onward, Vector3.UnitX) * sin;

            var band = MathF.Cos((share * Ribs / BandEvery + 0.22f * MathF.Abs(sin)) * MathF.Tau);
            var tint = new Tint(1, 0, 0.5f + 0.5f * band, Shade: ribbed ? 0.12f * (1 - rib) : 0);
            return (centre.Position + rim * radius, row == 0 ? Tint.Pale : tint);
        });
    }

    /// <summary>The middle and the radius of the tube, from 0 at its mouth to 1 at its apex.</summary>
    protected abstract Joint At(float share);
}
