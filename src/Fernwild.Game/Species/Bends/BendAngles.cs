using Fernwild.Game.Creatures;

namespace Fernwild.Game.Species.Bends;

/// <summary>
/// The angles, in degrees, from which a bend table works out its turns. X is sideways, Y up and down.
/// </summary>
public readonly struct BendAngles(Creature creature)
{
    public float HeadX => creature.headX;
    public float HeadY => creature.headY;
    public float SpineX => creature.spineX;
    public float SpineY => creature.spineY;
    public float Roll => creature.roll;

    /// <summary>How far the nose of a swimmer or flyer points down.</summary>
    public float Pitch => Math.Clamp(creature.pitch, -90, 90);

    /// <summary>
    /// How far a hit makes the jaw gape: a degree for each step left of it, less for a mouth that opens less, whose
    /// lower jaw would otherwise hang down past its throat.
    /// </summary>
    public float LastHit => creature.lastHit * creature.GapeShare;

    /// <summary>The twist that keeps the head level when the neck bends both ways at once.</summary>
    public float HeadTwist => Twist(HeadX, HeadY);

    public float SpineTwist => Twist(SpineX, SpineY);

    private float Twist(float x, float y) => creature.Yaw_Max == 0 ? 0 : x * y / creature.Yaw_Max;
}
