namespace Fernwild.Engine.Physics;

// Enabled components hear these on the collider's own node and on the node of the body that carries it,
// once for each pair of colliders, after the step has moved everything.

/// <summary>Hears of every step in which two solid colliders touch, the first included.</summary>
public interface IContactStay
{
    void OnContactStay(in Contact contact);
}

/// <summary>Hears that two solid colliders have parted, or that the other one is gone.</summary>
public interface IContactExit
{
    void OnContactExit(Collider other);
}

/// <summary>Hears that two colliders, at least one a trigger, have begun to overlap.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Hears of every step of such an overlap after the first.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}

/// <summary>Hears that such an overlap has ended, or that the other collider is gone.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}
