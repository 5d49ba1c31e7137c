namespace Fernwild.Engine.Particles;

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Drawn out along its velocity, as rain and sparks are.</summary>
    Flight,

    /// <summary>Lying level, as a ripple does.</summary>
    Sky,
}
