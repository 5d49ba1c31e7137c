using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Services.Building;

namespace Fernwild.Content.Home.Building;

/// <summary>Renders the catalogue's icons from the pieces' own models, each in a studio far above the world.</summary>
internal static class PieceIcons
{
    private const int Pixels = 256;
    private const float FieldOfView = 18;
    private const float Margin = 1.05f;
    private const float StudioHeight = 9000;
    private const float StudioSpacing = 200;

    /// <summary>Tall things are seen from the side, and flat ones from above.</summary>
    private const float LeastPitch = 12;
    private const float MostPitch = 42;

    /// <summary>Adds a studio under a node, and gives the picture that it draws in the first frame.</summary>
    public static Texture Render(PieceDefinition piece, Node studios)
    {
        var mesh = piece.Appearances[0];
        var size = mesh.Bounds.HalfSize;
        float pitch = Scalar.Lerp(MostPitch, LeastPitch, size.Y / MathF.Max(size.X, size.Z));
        // A skull says most from the side, and so does anything else that is longer than it is wide.
        var turn = Rotations.Euler(0, size.Z > 1.5f * size.X ? 235 : 160, 0);
        var view = Rotations.Euler(pitch, 0, 0);

        Vector3[] points = [.. mesh.Positions.Select(point => view.Inverse().Turn(turn.Turn(point)))];
        var frame = Bounds.Around(points);
        float spread = MathF.Tan(FieldOfView / 2 * Scalar.ToRadians) / Margin;
        float distance = points
            .Select(point => point - frame.Centre)
            .Max(point => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)) / spread - point.Z);

        var icon = new Texture(Pixels, Pixels, []);
        var studio = studios.AddChild(piece.Name, new(0, StudioHeight + studios.Children.Length * StudioSpacing, 0));
        studio
            .AddChild(new Node("Model") { Layer = Layers.Preview, LocalRotation = turn })
            .Add(
                new MeshView
                {
                    Mesh = mesh,
                    Material = piece.Material with { Wind = 0 },
                    CastsShadows = false,
                }
            );
        var lens = studio.AddChild("Lens", view.Turn(frame.Centre - Vectors.Forward * distance));
        lens.LocalRotation = view;
        var camera = lens.Add(Camera.Studio(icon, FieldOfView));
        (camera.Near, camera.Far, camera.DrawsOnce) = (distance / 2, distance * 1.5f, true);
        return icon;
    }
}
