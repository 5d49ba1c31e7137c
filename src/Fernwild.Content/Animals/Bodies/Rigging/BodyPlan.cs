using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Sheets;

namespace Fernwild.Content.Animals.Bodies.Rigging;

/// <summary>
/// What a family of skeletons shares: how many bones the chains have, how the bones are framed, and how the limbs
/// are named and jointed. A new kind of animal is a new plan.
/// </summary>
public abstract record BodyPlan
{
    public required int SpineBones { get; init; }
    public required int NeckBones { get; init; }
    public required int TailBones { get; init; }

    /// <summary>The frame of the spine, neck, head and tail.</summary>
    public abstract Quaternion AxialFrame { get; }

    public virtual Quaternion RootFrame => AxialFrame;
    public virtual Quaternion NeckFrame => AxialFrame;

    public virtual Quaternion JawFrame => AxialFrame;

    /// <summary>The share of the usual triangles that the sculpted skin gets: less where most of the animal is crisp parts.</summary>
    public float HideShare { get; init; } = 1;

    /// <summary>See <see cref="Rig.Sprawls"/>.</summary>
    public virtual bool Sprawls => false;

    /// <summary>The point of the sheet that becomes the model's origin.</summary>
    public virtual Vector3 Centre(Anatomy anatomy) => Vector3.Zero;

    public abstract void AddLimbs(RigBuilder rig);

    /// <summary>The rig at rest, from the rig as the sheet draws it.</summary>
    public virtual Rig AtRest(Rig drawn) => drawn;

    /// <summary>What every body of the plan is made of, before the features of its own sheet.</summary>
    public virtual Feature[] Flesh() => [new Torso(), new Skull(), new Eyes(), new Limbs()];

    /// <summary>The two sides with the prefixes of their bone names, right first.</summary>
    protected static (int Side, string Prefix)[] Sides => [(1, "Right_"), (-1, "Left_")];
}
