namespace Fernwild.Content.Animals.Motions.Posing;

/// <summary>What one limb is asked to do. Its joints follow from where its foot or hand must be.</summary>
public sealed class LimbPose(LimbChain chain)
{
    public LimbChain Chain { get; } = chain;

    /// <summary>How far the ball of the foot is from where it stands: outwards, up and forwards, in limb lengths.</summary>
    public Vector3 Offset { get; private set; }

    /// <summary>Degrees by which the heel is raised about the ball of the foot.</summary>
    public float Heel { get; set; }

    /// <summary>Degrees by which the toes curl down.</summary>
    public float Toes { get; set; }

    /// <summary>0 while the foot is placed on the ground, 1 while the body carries it along.</summary>
    public float Carried { get; set; } = chain.BearsWeight ? 0 : 1;

    public void Move(float outwards = 0, float up = 0, float forwards = 0) =>
        Offset += new Vector3(outwards, up, forwards);
}
