namespace Fernwild.Engine.Particles;

/// <summary>Where in an emitter's volume particles are born.</summary>
public enum BirthPlace
{
    Ball,
    Box,

    /// <summary>On its level rim.</summary>
    Ring,
}
