namespace Fernwild.Content.Animals.Motions.Posing;

/// <summary>What one wing is asked to do. The angles are degrees from a level glide, and show as far as it is spread.</summary>
public sealed class WingPose(Side side)
{
    public Side Side => side;

    /// <summary>0 folded and walked on, 1 stretched out.</summary>
    public float Spread { get; set; }

    /// <summary>How far the wing is raised at the shoulder.</summary>
    public float Lift { get; set; }

    /// <summary>How much farther its tip is raised; the bend is shared out from the wrist on.</summary>
    public float Curl { get; set; }

    /// <summary>How far it is swung forwards.</summary>
    public float Reach { get; set; }

    /// <summary>How far it is drawn in at the elbow and the knuckle.</summary>
    public float Fold { get; set; }

    /// <summary>How far its leading edge is tipped down at the tip.</summary>
    public float Twist { get; set; }
}
