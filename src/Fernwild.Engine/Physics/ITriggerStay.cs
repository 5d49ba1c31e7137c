namespace Fernwild.Engine.Physics;

/// <summary>Hears of every step of an overlap with a trigger, after the first.</summary>
/// <remarks>It is told in the same way as <see cref="IContactStay"/>.</remarks>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}
