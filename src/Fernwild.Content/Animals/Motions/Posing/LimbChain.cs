using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Motions.Posing;

/// <summary>The measurements of one limb at rest, in model units.</summary>
public sealed class LimbChain
{
    /// <summary>A leg is never asked to be quite straight, where its knee would snap.</summary>
    private const float Straightest = 0.985f;

    /// <summary>The least angle to the ground, in degrees, at which a folded foot lies.</summary>
    private const float FlattestFoot = 7;

    public LimbChain(Rig rig, Limb limb, bool isFore)
    {
        Bones = limb;
        IsFore = isFore;
        Top = rig[limb.Upper].Position;
        Middle = rig[limb.Middle].Position;
        Ankle = rig[limb.Lower].Position;
        Ball = rig[limb.Foot].Position;
        UpperLength = Vector3.Distance(Top, Middle);
        LowerLength = Vector3.Distance(Middle, Ankle);
        Length = Vector3.Distance(Top, Ball);
        FootRise = Math.Max(0, Vectors.Angle(-Vectors.Forward, (Ankle - Ball) with { X = 0 }) - FlattestFoot);

        var axis = (Ankle - Top).Unit();
        var bend = Middle - Top - axis * Vector3.Dot(Middle - Top, axis);
        var isStraight = bend.Length() < 0.02f * Length;
        var way = isStraight ? Vectors.Forward * (isFore ? -1 : 1) : bend;
        BendDirection = (way - axis * Vector3.Dot(way, axis)).Unit();
    }

    public Limb Bones { get; }
    public bool IsFore { get; }
    public Side Side => (Side)Bones.Side;
    public bool BearsWeight => Bones.BearsWeight;

    /// <summary>The hip or shoulder.</summary>
    public Vector3 Top { get; }

    /// <summary>The knee or elbow.</summary>
    public Vector3 Middle { get; }

    public Vector3 Ankle { get; }
    public Vector3 Ball { get; }
    public float UpperLength { get; }
    public float LowerLength { get; }

    /// <summary>From the top of the limb straight to the ball of the foot.</summary>
    public float Length { get; }

    /// <summary>The way that the knee or elbow points.</summary>
    public Vector3 BendDirection { get; }

    /// <summary>The degrees by which the heel must drop for the foot to lie flat on the ground.</summary>
    public float FootRise { get; }

    /// <summary>How far the foot stands from the middle line.</summary>
    public float HalfStance => Math.Abs(Ball.X);

    /// <summary>How far forwards the foot must go to be under the top of the limb, in limb lengths.</summary>
    public float Centring => (Top.Z - Ball.Z) / Length;

    /// <summary>The furthest that the ankle gets from the top.</summary>
    public float AnkleReach => Math.Max(Straightest * (UpperLength + LowerLength), Vector3.Distance(Top, Ankle));

    /// <summary>How far the top must come down for the foot to reach the ground a distance ahead or behind.</summary>
    public float DropToReach(float distance)
    {
        var reach = Length + AnkleReach - Vector3.Distance(Top, Ankle);
        var outwards = Top.X - Ball.X;
        var height = MathF.Sqrt(Math.Max(0, reach * reach - distance * distance - outwards * outwards));
        return Math.Max(0, Top.Y - Ball.Y - height);
    }
}
