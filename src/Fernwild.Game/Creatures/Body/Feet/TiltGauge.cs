using Fernwild.Engine.Maths;

namespace Fernwild.Game.Creatures.Body.Feet;

/// <summary>Reads a tilt as the angle between the ground's normal and an axis of a bone, less the angle when level.</summary>
internal readonly record struct TiltGauge(FootBone Bone, Vector3 Axis, float Level = 90)
{
    public float Read(Limb limb, Vector3 normal) => Vectors.Angle(normal, Bone.Near(limb).Rotation.Turn(Axis)) - Level;
}
