namespace Fernwild.Content.Animals.Bodies.Sheets;

/// <summary>A limb of the right side, as four joints (x, y, z, radius) and its digits.</summary>
/// <param name="Top">Hip or shoulder. Its radius is that of the muscle, seen from the side.</param>
/// <param name="Middle">Knee or elbow.</param>
/// <param name="Low">Ankle or wrist.</param>
/// <param name="Ball">Where the digits start. On a limb that stands, its height equals its radius.</param>
public sealed record LimbSheet(Joint Top, Joint Middle, Joint Low, Joint Ball)
{
    public required Digits Digits { get; init; }

    /// <summary>The width of the upper limb as a share of its breadth in side view.</summary>
    public float Flatness { get; init; } = 0.66f;

    /// <summary>How far the calf or forearm swells beyond the radius of the knee or elbow.</summary>
    public float Calf { get; init; } = 1.16f;

    public bool Stands => Ball.Y < Ball.Radius * 2;

    /// <summary>The way the digits point: along the ground, or on from the hand.</summary>
    public Vector3 Pointing => Stands ? Vector3.UnitZ : Vector3.Normalize(Ball.Position - Low.Position);

    /// <summary>The end of the middle digit.</summary>
    public Joint Tip => new(Ball.Position + Pointing * Digits.Length, Digits.Radius);

    /// <summary>This limb on the right (+1) or left (−1) side.</summary>
    public LimbSheet OnSide(int side) =>
        this with
        {
            Top = Top with { X = Top.X * side },
            Middle = Middle with { X = Middle.X * side },
            Low = Low with { X = Low.X * side },
            Ball = Ball with { X = Ball.X * side },
        };
}
