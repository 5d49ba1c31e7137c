using Fernwild.Content.World.Plants;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Services.Building;

namespace Fernwild.Content.Home.Pieces;

/// <summary>One category of a catalogue, and the means of writing its pieces down briefly.</summary>
/// <param name="Limit">The most of its pieces that may stand at one time.</param>
internal sealed record PieceCategory(string Id, string Title, int Limit, SurfaceMaterial Material)
{
    public static SurfaceMaterial Stone { get; } = new() { HoldsSnow = 1, DoubleSided = true };
    public static SurfaceMaterial Polished { get; } =
        new()
        {
            Gloss = 0.9f,
            DoubleSided = true,
            Emission = Colour.White * 0.05f,
        };

    /// <summary>Upright posts of a radius and height that animals cannot pass, so far to either side of the middle.</summary>
    public static Action<Node> Solid(float radius, float height, float halfSpan = 0, int layer = Layers.Default) =>
        piece =>
        {
            foreach (float x in halfSpan > 0 ? [-halfSpan, halfSpan] : (float[])[0])
            {
                var post = piece.AddChild(new Node("Solid") { Layer = layer, LocalPosition = Vectors.Right * x });
                post.Add(
                    new Collider
                    {
                        Shape = Shape.Capsule(Vectors.Down, Vectors.Up * MathF.Max(0, height - radius), radius),
                        IsFixed = true,
                    }
                );
            }
        };

    public PieceDefinition Piece(int id, string name, float radius, params Mesh[] appearances) =>
        new()
        {
            Id = id,
            Name = name,
            Category = Id,
            Radius = radius,
            Appearances = appearances,
            Material = Material,
        };

    /// <summary>A tree of the valley, in a few sizes round the one given.</summary>
    public PieceDefinition Tree(int id, PlantKind kind, float scale) =>
        Piece(
            id,
            kind.Name,
            3.5f,
            [.. ((float[])[1, 0.85f, 1.12f]).Select(size => Models.Modelling.Grown(kind, scale * size))]
        ) with
        {
            Material = kind.Material,
            Equip = kind.Obstacle is { } trunk
                ? Solid(trunk.Radius * scale, trunk.To.Y * scale, layer: trunk.Layer)
                : null,
        };
}
