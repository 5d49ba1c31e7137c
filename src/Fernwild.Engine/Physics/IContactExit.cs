namespace Fernwild.Engine.Physics;

/// <summary>Hears that two solid colliders have parted, or that the other one is gone.</summary>
/// <remarks>It is told in the same way as <see cref="IContactStay"/>.</remarks>
public interface IContactExit
{
    void OnContactExit(Collider other);
}
