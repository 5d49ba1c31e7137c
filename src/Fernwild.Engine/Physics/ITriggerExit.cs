namespace Fernwild.Engine.Physics;

/// <summary>Hears that an overlap with a trigger has ended, or that the other collider is gone.</summary>
/// <remarks>It is told in the same way as <see cref="IContactStay"/>.</remarks>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}
