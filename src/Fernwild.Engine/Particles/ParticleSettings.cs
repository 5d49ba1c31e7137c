using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;

namespace Fernwild.Engine.Particles;

/// <summary>What a <see cref="ParticleEmitter"/> sends out. Lengths and speeds grow with the scale of its node.</summary>
public sealed record ParticleSettings
{
    /// <summary>Particles sent out at once, each time the emitter is enabled.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for as long as <see cref="Duration"/> lasts.</summary>
    public float Rate { get; init; }
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds that it has already been running when it is enabled, as a standing plume of smoke has.</summary>
    public float HeadStart { get; init; }

    /// <summary>The most that live at one time.</summary>
    public int Capacity { get; init; } = 256;

    public Spread Lifetime { get; init; } = 1;

    /// <summary>Half the size of the space around the node in which particles are born.</summary>
    public Vector3 Volume { get; init; }
    public BirthPlace Place { get; init; }

    /// <summary>The way that particles set off, in the node's space.</summary>
    public Vector3 Direction { get; init; } = Vectors.Up;

    /// <summary>How many degrees they may stray from it; 180 is any way at all.</summary>
    public float Cone { get; init; }
    public Spread Speed { get; init; } = 0;

    /// <summary>Gravity, wind or lift, in world space.</summary>
    public Vector3 Acceleration { get; init; }
    public float Drag { get; init; }

    /// <summary>Degrees a second at which they circle the node's upright axis.</summary>
    public float Swirl { get; init; }

    /// <summary>Particles travel with the node, as an aura does, and are not left behind.</summary>
    public bool FollowsNode { get; init; }

    /// <summary>The width at birth.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>The width at death, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Degrees a second. Particles that can spin are born at any angle.</summary>
    public Spread Spin { get; init; } = 0;

    public Colour Colour { get; init; } = Colour.White;

    /// <summary>The colour at death; unset, it does not change.</summary>
    public Colour? EndColour { get; init; }

    /// <summary>The shares of a life spent appearing and disappearing.</summary>
    public float FadeIn { get; init; }
    public float FadeOut { get; init; } = 0.4f;

    /// <summary>Unset, a particle is a soft dot.</summary>
    public Texture? Texture { get; init; }

    /// <summary>Adds light to what is behind it, rather than covering it.</summary>
    public bool Glows { get; init; }
    public ParticleFacing Facing { get; init; }

    /// <summary>For <see cref="ParticleFacing.Flight"/>: the length as a multiple of the width.</summary>
    public float Stretch { get; init; } = 4;

    /// <summary>The layers that stop a particle. Whoever is hit hears of it through <see cref="IParticleHit"/>.</summary>
    public int HitMask { get; init; }
}
