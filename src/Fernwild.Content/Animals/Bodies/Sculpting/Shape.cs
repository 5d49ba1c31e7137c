using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Bodies.Sculpting;

/// <summary>A solid, given by the distance to its surface.</summary>
public abstract class Shape
{
    public abstract Bounds Bounds { get; }

    /// <summary>Some point inside it, from which the search for the skin starts.</summary>
    public abstract Vector3 Core { get; }

    /// <summary>Negative inside. It need only be accurate near the surface.</summary>
    public abstract float Distance(Vector3 point);

    /// <summary>How a point near the surface lies on the body, for shapes that run along the backbone.</summary>
    public virtual Bearing? BearingOf(Vector3 point) => null;
}
