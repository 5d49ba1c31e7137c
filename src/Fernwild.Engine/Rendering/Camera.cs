using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;

namespace Fernwild.Engine.Rendering;

/// <summary>A point of view along its node's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that fills the window.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = Stage.All<Camera>();
            for (var i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].Target is null)
                    return cameras[i];
            }
            return null;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 50;
    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 4000;
    public int LayerMask { get; set; } = ~Layers.Mask(Layers.Preview, Layers.Interface);

    /// <summary>
    /// How far ahead its subject is. Trees and rocks in front of that dissolve, and shadows and plant detail are spent
    /// around the subject rather than around the camera.
    /// </summary>
    public float FocusDistance { get; set; }

    /// <summary>The share of the way to its subject in which things dissolve.</summary>
    public float ClearShare { get; set; } = 0.9f;

    /// <summary>The picture that it draws into, in place of the window. The picture lives on the graphics card only.</summary>
    public Texture? Target { get; set; }

    /// <summary>Draws its <see cref="Target"/> in one frame and then leaves it be, as suits a portrait or an icon.</summary>
    public bool DrawsOnce { get; set; }

    /// <summary>Set by the renderer once it has drawn into the <see cref="Target"/>.</summary>
    public bool HasDrawn { get; set; }

    /// <summary>A plain backdrop, which may be clear, in place of the sky.</summary>
    public Colour? Background { get; set; }

    /// <summary>Light of its own in place of the scene's, such as <see cref="Atmosphere.Studio"/>.</summary>
    public Atmosphere? Atmosphere { get; set; }

    /// <summary>From the camera's own space to clip space, for row vectors, with depth from -1 to 1.</summary>
    public Matrix4x4 Projection =>
        new()
        {
            M11 = 1 / Spread.X,
            M22 = 1 / Spread.Y,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1,
            M43 = -2 * Far * Near / (Far - Near),
        };

    public Vector2 PixelSize => Target is null ? Display.Size : new(Target.Width, Target.Height);

    /// <summary>Half the width and height of the view at a depth of 1.</summary>
    private Vector2 Spread => new Vector2(PixelSize.X / PixelSize.Y, 1) * MathF.Tan(FieldOfView / 2 * Scalar.ToRadians);

    /// <summary>A camera that pictures the preview layer alone, in studio light and against nothing.</summary>
    public static Camera Studio(Texture target, float fieldOfView) =>
        new()
        {
            Target = target,
            FieldOfView = fieldOfView,
            LayerMask = Layers.Mask(Layers.Preview),
            Background = Colour.Clear,
            Atmosphere = Atmosphere.Studio(),
        };

    /// <summary>Pixels from the bottom left corner, and in z the depth, which is negative behind the camera.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var local = ToView(point);
        var depth = MathF.Abs(local.Z) < 1e-4f ? 1e-4f : local.Z;
        return new((new Vector2(local.X, local.Y) / (Spread * depth) + Vector2.One) / 2 * PixelSize, depth);
    }

    public Ray RayThrough(Vector2 pixel) =>
        new(Node.Position, Node.Rotation.Turn(new Vector3((pixel / PixelSize * 2 - Vector2.One) * Spread, 1)).Unit());

    /// <summary>Whether any of a ball lies in view.</summary>
    public bool Sees(Vector3 centre, float radius)
    {
        var (local, spread) = (ToView(centre), Spread);
        return local.Z > Near - radius
            && local.Z < Far + radius
            && MathF.Abs(local.X) - local.Z * spread.X < radius * MathF.Sqrt(1 + spread.X * spread.X)
            && MathF.Abs(local.Y) - local.Z * spread.Y < radius * MathF.Sqrt(1 + spread.Y * spread.Y);
    }

    private Vector3 ToView(Vector3 point) => Node.Rotation.Inverse().Turn(point - Node.Position);
}
