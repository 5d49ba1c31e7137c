namespace Fernwild.Content.Animals.Bodies.Rigging;

/// <summary>
/// The rest frames of bones. The species' bend tables and the foot placement turn bones about their own axes, so a
/// bone's frame decides what a table entry does. Frames are square to the body and not to the bone: a neck that
/// rises steeply still yaws about the vertical, and a head ends up facing what it looks at.
/// </summary>
public static class BoneFrames
{
    /// <summary>x right, y forward, z down: +x lowers the nose or swings a limb back, +z turns left.</summary>
    public static readonly Quaternion XRight = FromAxes(Vector3.UnitX, Vector3.UnitZ);

    /// <summary>x left, y back, z down: +x raises the nose, +z turns left.</summary>
    public static readonly Quaternion XLeft = FromAxes(-Vector3.UnitX, -Vector3.UnitZ);

    /// <summary>x back, y right, z down: +y lowers the nose or swings a limb back, +x swings a limb to the left.</summary>
    public static readonly Quaternion YRight = FromAxes(-Vector3.UnitZ, Vector3.UnitX);

    /// <summary>x down, y forward, z left: +z raises the toes.</summary>
    public static readonly Quaternion ZLeft = FromAxes(-Vector3.UnitY, Vector3.UnitZ);

    /// <summary>x forward, y right, z up: +y lowers the nose, +z turns right, +x lifts the right side.</summary>
    public static readonly Quaternion ZUp = FromAxes(Vector3.UnitZ, Vector3.UnitX);

    /// <summary>The frame whose x and y axes point along the given directions of the body.</summary>
    public static Quaternion FromAxes(Vector3 x, Vector3 y)
    {
        var z = Vector3.Cross(x, y);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
    }

    /// <summary>A frame tipped nose-up about the body's right axis.</summary>
    public static Quaternion Raised(Quaternion frame, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitX, -float.DegreesToRadians(degrees)) * frame;
}
