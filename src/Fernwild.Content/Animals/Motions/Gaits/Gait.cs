using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Gaits;

/// <summary>
/// One stride on land, whose length and time suit the speed that a force gives, so that planted feet do not slide.
/// </summary>
/// <param name="Force">The force with which the rules push the body in this gait.</param>
/// <param name="FirstStep">The frame of the first footfall.</param>
/// <param name="SecondStep">The frame of the second.</param>
public abstract record Gait(float Force, int FirstStep, int SecondStep) : Motion
{
    /// <summary>The drag on the ground, against which a force settles at its top speed.</summary>
    private const float GroundDrag = 4;

    /// <summary>Step sounds closer together than this many frames are one footfall, heel and toe.</summary>
    private const int ClosestFootfalls = 5;

    public override float TravelSpeed => Heading.Z * Speed;

    /// <summary>The way that the body travels.</summary>
    protected abstract Vector3 Heading { get; }

    /// <summary>The share of its longest step that an animal can take that way.</summary>
    protected virtual float Reach => 1;

    private float Speed => Force / GroundDrag;

    /// <summary>When the right hind foot lands; the left lands half a stride later.</summary>
    private float Footfall =>
        SecondStep - FirstStep < ClosestFootfalls ? At(FirstStep) : (At(FirstStep) + At(SecondStep) - 0.5f) / 2;

    public override void Apply(BodyPose pose, float t) => Apply(pose, t, 1);

    /// <summary>Adds a share of the gait, for setting off and stopping.</summary>
    public void Apply(BodyPose pose, float strides, float weight)
    {
        var stride = Stride.Of(pose.Figure, Speed, Reach);
        if (Seconds is { } seconds)
            stride = stride with { Seconds = seconds, Sweep = stride.Sweep * seconds / stride.Seconds };
        Footwork.Apply(pose, stride, Heading, strides - Footfall, weight);
        if (stride.Gallops)
            Gallop.Apply(pose, stride, strides - Footfall, weight);
        else
            Carriage.Apply(pose, stride, strides - Footfall, weight * Reach);
    }

    protected override float NaturalSeconds(Figure figure) => Stride.Of(figure, Speed, Reach).Seconds;
}
