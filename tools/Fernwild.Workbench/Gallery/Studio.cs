using Fernwild.Content.Animals.Bodies;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Workbench.Driving;
using Fernwild.Workbench.Pictures;
using SkiaSharp;

namespace Fernwild.Workbench.Gallery;

/// <summary>Photographs one model at a time against a plain backdrop, with the game's own renderer.</summary>
internal sealed class Studio : IDisposable
{
    /// <summary>A long lens, so that proportions can be judged.</summary>
    private const float FieldOfView = 16;

    private const float Margin = 1.08f;

    private static readonly Colour Backdrop = Colour.Hex(0xD5E3EA);

    private readonly Photographer photographer = new(64, 64);
    private readonly GameDriver game = new();

    /// <param name="model">A detached model, posed as it should appear. It is used up.</param>
    /// <param name="angle">Where it is seen from.</param>
    /// <param name="framed">Points of the model's space that the picture must hold.</param>
    /// <param name="size">Of the picture.</param>
    public SKBitmap Take(BodyModel model, ViewAngle angle, IEnumerable<Vector3> framed, SKSizeI size)
    {
        // The model turns and the light stays, so that every view is lit alike.
        model.Node.LocalRotation = Rotations.Euler(0, 180 - angle.Around, 0);
        var camera = new Camera
        {
            Target = new Texture(size.Width, size.Height, []),
            FieldOfView = FieldOfView,
            Background = Backdrop,
            Atmosphere = Atmosphere.Studio(),
        };
        var lens = new Node("Lens") { LocalRotation = Rotations.Euler(angle.Above, 0, 0) }.With(camera);
        var toView = lens.LocalRotation.Inverse() * model.Node.LocalRotation;
        Vector3[] points = [.. framed.Select(point => toView.Turn(point))];
        var centre = Bounds.Around(points).Centre;
        var spread = MathF.Tan(FieldOfView / 2 * Scalar.ToRadians) / Margin;
        var distance = points
            .Select(point => point - centre)
            .Max(point =>
                MathF.Max(MathF.Abs(point.X) * size.Height / size.Width, MathF.Abs(point.Y)) / spread - point.Z
            );
        lens.LocalPosition = lens.LocalRotation.Turn(centre - Vectors.Forward * distance);
        (camera.Near, model.View.DrawDistance) = (distance / 20, float.PositiveInfinity);

        var set = new Node("Set");
        set.AddChild(model.Node);
        set.AddChild(lens);
        Stage.Add(set);
        game.Tick();
        var picture = photographer.PictureOf(camera).ToBitmap();
        set.Destroy();
        game.Tick();
        return picture;
    }

    public void Dispose()
    {
        game.Dispose();
        photographer.Dispose();
    }
}
