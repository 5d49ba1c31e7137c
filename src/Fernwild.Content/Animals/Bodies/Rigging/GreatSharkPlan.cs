namespace Fernwild.Content.Animals.Bodies.Rigging;

/// <summary>Megalodon's rules pitch its root about z, thrust against its neck's x, and find its mouth beside its jaw.</summary>
public sealed record GreatSharkPlan : SwimmerPlan
{
    public static readonly GreatSharkPlan Standard = new()
    {
        SpineBones = 4,
        NeckBones = 3,
        TailBones = 9,
    };

    /// <summary>x back, y down, z left.</summary>
    public override Quaternion RootFrame => BoneFrames.FromAxes(-Vector3.UnitZ, -Vector3.UnitY);

    public override Quaternion NeckFrame => RootFrame;

    public override void AddLimbs(RigBuilder rig)
    {
        rig.Mark("Snout", rig.Skull.Index, rig.Skull.End);
        base.AddLimbs(rig);
    }
}
