namespace Fernwild.Engine.Physics;

/// <summary>What a collider pushes. Whatever it touches without pushing is still reported as a contact.</summary>
public enum Firmness
{
    Solid,

    /// <summary>Pushes other bodies, but brushes past scenery and does not feel the ground.</summary>
    AgainstBodies,

    /// <summary>Pushes nothing, does not feel the ground, and stops no cast.</summary>
    Soft,
}
