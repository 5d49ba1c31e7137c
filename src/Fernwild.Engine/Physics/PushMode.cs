namespace Fernwild.Engine.Physics;

/// <summary>What the vector given to <see cref="RigidBody.Push"/> means.</summary>
public enum PushMode
{
    /// <summary>Acts for the length of one step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Is added to the velocity, whatever the mass.</summary>
    VelocityChange,

    /// <summary>Is added to the velocity, divided by the mass.</summary>
    Impulse,

    /// <summary>Acts for the length of one step, divided by the mass.</summary>
    Force,
}
