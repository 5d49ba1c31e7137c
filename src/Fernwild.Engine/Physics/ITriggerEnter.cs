namespace Fernwild.Engine.Physics;

/// <summary>Hears that two colliders, at least one a trigger, have begun to overlap.</summary>
/// <remarks>It is told in the same way as <see cref="IContactStay"/>.</remarks>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}
