using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Features.Sea;
using Fernwild.Content.Animals.Bodies.Sheets;

namespace Fernwild.Content.Animals.Bodies.Rigging;

/// <summary>
/// An animal with no legs. Its sheet is drawn about the line of its backbone, y = 0, with the point that it pitches about
/// at z = 0; the model is lifted so that it can lie on its belly. Its jointed features bring their own bones.
/// </summary>
public record SwimmerPlan : BodyPlan
{
    /// <summary>One smooth hull from snout to tail, with no neck.</summary>
    public static readonly SwimmerPlan Fish = new()
    {
        SpineBones = 8,
        NeckBones = 0,
        TailBones = 9,
    };

    /// <summary>The same hull, over the bones of a short neck.</summary>
    public static readonly SwimmerPlan Necked = new()
    {
        SpineBones = 4,
        NeckBones = 3,
        TailBones = 9,
    };

    /// <summary>A skull of its own on the end of a neck.</summary>
    public static readonly SwimmerPlan Reptile = Necked with { Build = () => [new Torso(), new Skull(), new Eyes()] };

    /// <summary>Makes the flesh that the sheet's own features are added to.</summary>
    public Func<Feature[]> Build { get; init; } = () => [new Streamline(), new Eyes()];

    /// <summary>The frame of the jaw, where the species' bend table does not open it about x.</summary>
    public Quaternion? Hinge { get; init; }

    public override Quaternion AxialFrame => BoneFrames.XLeft;

    public override Quaternion JawFrame => Hinge ?? AxialFrame;

    public override Vector3 Centre(Anatomy anatomy) => new(0, anatomy.Trunk.Min(section => section.Bottom), 0);

    public override Feature[] Flesh() => Build();

    public override void AddLimbs(RigBuilder rig)
    {
        foreach (var feature in rig.Anatomy.Features.OfType<IJointed>())
            feature.AddBones(rig);
    }
}
