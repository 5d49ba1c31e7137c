using Fernwild.Engine.Scenes;

namespace Fernwild.Engine.Particles;

/// <summary>Hears of particles that strike a collider of its node or its body: once a tick for each emitter.</summary>
public interface IParticleHit
{
    void OnParticleHit(Node emitter);
}
