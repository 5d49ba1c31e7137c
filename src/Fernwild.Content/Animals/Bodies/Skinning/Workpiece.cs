using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sculpting;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Bodies.Skinning;

/// <summary>A body while its features work on it, in the sheet's metres.</summary>
public sealed class Workpiece
{
    /// <summary>The mouth is sculpted this many degrees open, so that it has an inside, and is shut afterwards.</summary>
    public const float SculptedGape = 26;

    private readonly List<(Tint Tint, Func<Vector3, float> Depth)> stains = [];

    public Workpiece(Anatomy anatomy, Rig rig)
    {
        (Anatomy, Rig) = (anatomy, rig);
        (Trunk, Neck) = (new Profile(anatomy.Trunk), new Curve(anatomy.Neck));
        Backbone = BoneChain.Backbone(rig);
        Head = anatomy.HeadSpace;
        Jaw = Head.Pitched(SculptedGape, anatomy.Head.Hinge);
    }

    public Anatomy Anatomy { get; }
    public Rig Rig { get; }
    public Sculpture Sculpture { get; } = new();
    public Profile Trunk { get; }
    public Curve Neck { get; }
    public BoneChain Backbone { get; }
    public Space Head { get; }

    /// <summary>The head's coordinates, swung open with the lower jaw.</summary>
    public Space Jaw { get; }

    /// <summary>The <see cref="Bearing.Along"/> of the end of the neck.</summary>
    public float Nape => Anatomy.Neck[0].Z + Neck.Length;

    internal IReadOnlyList<(Tint Tint, Func<Vector3, float> Depth)> Stains => stains;

    public void Add(Mass mass) => Sculpture.Add(mass);

    /// <summary>Colours the sculpted skin where <paramref name="depth"/> is positive, fading from −1 to 1.</summary>
    public void Stain(Tint tint, Func<Vector3, float> depth) => stains.Add((tint, depth));

    /// <summary>The coordinates that a site is described in, and what moves it.</summary>
    public (Space Space, BoneChain Bones) At(Site site) =>
        site switch
        {
            Site.Head => (Head, new BoneChain(Rig.Head)),
            Site.Jaw => (Jaw, new BoneChain(Rig.Jaw)),
            Site.Arm => (Space.Body, BoneChain.Down(Rig, Rig.Arms[0])),
            Site.Leg => (Space.Body, BoneChain.Down(Rig, Rig.Legs[0])),
            _ => (Space.Body, Backbone),
        };

    /// <summary>The point of the skin on the right of the skull that lies at (z, y) in side view.</summary>
    public Vector3 OnSkull(float z, float y) => Sculpture.Exit(Head.ToBody(new Vector3(0, y, z)), Vector3.UnitX);

    /// <summary>A point of the skin of the tail, trunk or neck, with the way out of it and the way toward the head.</summary>
    /// <param name="along">The sheet's z up to the start of the neck, and metres along the neck from there.</param>
    /// <param name="degrees">Round the body from the middle of the back toward the right.</param>
    public (Vector3 Point, Vector3 Outward, Vector3 Onward) OnBack(float along, float degrees)
    {
        var reach = Trunk.At(along).Radius * 0.6f;
        var onward = (CentreLine(along + reach) - CentreLine(along - reach)).Unit();
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var point = Sculpture.Exit(CentreLine(along), Vector3.Cross(onward, Vector3.UnitX) * cos + Vector3.UnitX * sin);
        var outward = Sculpture.Normal(point, reach / 3);
        return (point, outward, (onward - outward * Vector3.Dot(onward, outward)).Unit());
    }

    internal Vector3 ToModel(Vector3 point) => (point - Anatomy.Plan.Centre(Anatomy)) * Anatomy.UnitsPerMetre;

    private Vector3 CentreLine(float along)
    {
        var neckBase = Anatomy.Neck[0];
        if (along > neckBase.Z)
            return Neck.At((along - neckBase.Z) / MathF.Max(Neck.Length, 1e-6f)).Position;
        var section = Trunk.At(along);
        return new Vector3(
            0,
            float.Lerp(section.Middle, neckBase.Y, Scalar.SmoothStep(neckBase.Z / 2, neckBase.Z, along)),
            section.Z
        );
    }
}
