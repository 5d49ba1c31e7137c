using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Postures;

/// <summary>A way of holding the body that lasts. <see cref="Hold"/> keeps one and <see cref="Shift"/> changes it.</summary>
public abstract class Posture
{
    public static Posture Standing { get; } = new Upright();

    /// <summary>Belly on the ground, legs folded, head up.</summary>
    public static Posture Sitting { get; } = new Sitting();

    /// <summary>As sitting, with head and tail curled round on the ground.</summary>
    public static Posture Sleeping { get; } = new Sleeping();

    /// <summary>Up on the hind legs.</summary>
    public static Posture Reared { get; } = new Reared();

    /// <summary>Braced, with the tail raised to strike.</summary>
    public static Posture OnGuard { get; } = new OnGuard();

    /// <summary>Mouth near the ground, as feeding and drinking start.</summary>
    public static Posture HeadDown { get; } = new Stooped();

    /// <summary>How deeply the animal is seen to breathe; 1 is standing at ease.</summary>
    public virtual float BreathDepth => 1;

    /// <summary>How far the tail drifts from side to side, in degrees.</summary>
    public virtual float TailDrift => 12;

    /// <summary>Adds a share of the posture.</summary>
    public abstract void Apply(BodyPose pose, float weight);

    private sealed class Upright : Posture
    {
        public override void Apply(BodyPose pose, float weight) { }
    }

    private sealed class Stooped : Posture
    {
        private const float MouthHeight = 0.1f;

        public override void Apply(BodyPose pose, float weight) => pose.LowerMouth(MouthHeight, weight);
    }
}
