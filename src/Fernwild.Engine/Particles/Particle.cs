using Fernwild.Engine.Maths;

namespace Fernwild.Engine.Particles;

/// <summary>One living particle, in world space and ready to draw.</summary>
public struct Particle
{
    public Vector3 Position;

    /// <summary>Where it was a tick ago, for drawing between ticks.</summary>
    public Vector3 LastPosition;
    public Vector3 Velocity;

    /// <summary>Its full width.</summary>
    public float Size;

    /// <summary>Degrees about the way it faces.</summary>
    public float Angle;
    public Colour Colour;

    internal float BirthSize;
    internal float Spin;
    internal float Age;
    internal float Lifetime;
}
