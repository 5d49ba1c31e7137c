using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;

namespace Fernwild.Game.Creatures.Body.Feet;

/// <summary>The angles by which one leg departs from its animation.</summary>
/// <param name="Bend">How far the leg is drawn up; never positive.</param>
/// <param name="Tilt">The foot's tilt from heel to toe.</param>
/// <param name="Cant">The foot's tilt from side to side.</param>
/// <param name="Add">How far bending the knee swung the foot, which the hip makes up for.</param>
/// <param name="Side">Whether the foot is behind the hip or ahead of it, from -1 to 1.</param>
internal readonly record struct LegAngles(float Bend, float Tilt, float Cant, float Add, float Side);

/// <summary>The Euler angles by which a bone turns in its own frame.</summary>
internal delegate Vector3 BoneTurn(LegAngles angles);

/// <summary>A bone of the foot, as the way down to it from the limb's third bone, child by child.</summary>
internal sealed class FootBone(params int[] path)
{
    public static readonly FootBone Ankle = new();
    public static readonly FootBone Toe = new(0);
    public static readonly FootBone Tip = new(0, 0);

    /// <summary>The bone, or none where the skeleton lacks it.</summary>
    public Node? In(Limb limb)
    {
        var bone = limb.Lower;
        foreach (int child in path)
        {
            if (child >= bone.Children.Length)
                return null;
            bone = bone.Children[child];
        }
        return bone;
    }

    /// <summary>The bone, or the ankle in its place.</summary>
    public Node Near(Limb limb) => In(limb) ?? limb.Lower;
}

/// <summary>Reads a tilt as the angle between the ground's normal and an axis of a bone, less the angle when level.</summary>
internal readonly record struct TiltGauge(FootBone Bone, Vector3 Axis, float Level = 90)
{
    public float Read(Limb limb, Vector3 normal) => Vectors.Angle(normal, Bone.Near(limb).Rotation.Turn(Axis)) - Level;
}

/// <summary>Where a kind of leg is measured, and how far and how fast it may bend.</summary>
internal sealed record LegBuild
{
    /// <summary>The sole is below this bone by the length of the foot.</summary>
    public FootBone Sole { get; init; } = FootBone.Ankle;

    /// <summary>The length of the foot is the distance between these two bones.</summary>
    public required (FootBone From, FootBone To) FootLength { get; init; }
    public float FootLengthShare { get; init; } = 1;

    /// <summary>The end of the leg when its bend is measured.</summary>
    public FootBone End { get; init; } = FootBone.Ankle;

    /// <summary>The bone whose distance from the ground says how far the leg must be drawn up.</summary>
    public FootBone Gauge { get; init; } = FootBone.Ankle;

    /// <summary>The bone that tells whether the foot is ahead of the hip.</summary>
    public FootBone Stride { get; init; } = FootBone.Ankle;

    /// <summary>Whether the lift is a share of the leg's whole length, or else of the hip's height.</summary>
    public bool LiftsAlongLeg { get; init; }
    public required float MaxBend { get; init; }
    public required float Rate { get; init; }
}

/// <summary>How one leg of a body plan turns its bones. The axes differ from leg to leg, as the bones' frames do.</summary>
internal sealed record LegRule(LegBuild Build)
{
    public required BoneTurn Upper { get; init; }
    public required BoneTurn Middle { get; init; }
    public BoneTurn? Lower { get; init; }
    public required TiltGauge Tilt { get; init; }
    public required TiltGauge Cant { get; init; }

    /// <summary>Set where <see cref="Lower"/> itself applies the cant, which has to be read before that.</summary>
    public bool CantsAtAnkle { get; init; }
    public required (FootBone Bone, BoneTurn Turn)[] Foot { get; init; }
}
