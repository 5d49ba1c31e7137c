namespace Fernwild.Content.Animals.Bodies.Sheets;

/// <summary>Coordinates of their own for a part of the body, such as the head.</summary>
public readonly record struct Space(Vector3 Origin, Quaternion Rotation, float Scale)
{
    /// <summary>The sheet's own metres.</summary>
    public static readonly Space Body = new(Vector3.Zero, Quaternion.Identity, 1);

    public Vector3 ToBody(Vector3 point) => Origin + Vector3.Transform(point * Scale, Rotation);

    public Joint ToBody(Joint joint) => new(ToBody(joint.Position), joint.Radius * Scale);

    public Vector3 DirectionToBody(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public Vector3 FromBody(Vector3 point) => Vector3.Transform(point - Origin, Quaternion.Conjugate(Rotation)) / Scale;

    /// <summary>This space tipped nose-down about one of its own points.</summary>
    public Space Pitched(float degrees, Vector3 pivot)
    {
        var rotation = Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(degrees));
        return new Space(ToBody(pivot) - Vector3.Transform(pivot * Scale, rotation), rotation, Scale);
    }
}
