namespace Fernwild.Engine.Physics;

/// <summary>Hears of every step in which two solid colliders touch, the first included.</summary>
/// <remarks>
/// Enabled components hear on the collider's own node and on the node of the body that carries it, once for each pair
/// of colliders, after the step has moved everything.
/// </remarks>
public interface IContactStay
{
    void OnContactStay(in Contact contact);
}
