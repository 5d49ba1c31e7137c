using System.Text.Json;
using Fernwild.Engine.Maths;

namespace Fernwild.Services.Building;

/// <summary>The saved form of the pieces that stand in a scene. Its members are named as they are in the JSON.</summary>
internal sealed record PieceDocument(PieceDocument.Entry?[] Pieces)
{
    // Far beyond anything that can be built, but short of what the physics cannot hold.
    private const float FarthestPlace = 100_000;
    private const float MostDegrees = 100_000;
    private const float LargestScale = 100;

    private static readonly JsonSerializerOptions Strict = new() { RespectNullableAnnotations = true };

    /// <exception cref="JsonException">The text is not such a document, or a piece in it has no proper pose.</exception>
    public static IReadOnlyList<Entry> Parse(string json)
    {
        var entries = JsonSerializer.Deserialize<PieceDocument>(json, Strict)?.Pieces
            ?? throw new JsonException("It has no list of pieces.");
        return
        [
            .. entries.Select(entry =>
                entry
                    is {
                        Position.Largest: <= FarthestPlace,
                        Rotation.Largest: <= MostDegrees,
                        Scale: { Largest: <= LargestScale, X: > 0, Y: > 0, Z: > 0 }
                    }
                    ? entry
                    : throw new JsonException("A piece lacks a proper position, rotation or scale.")
            ),
        ];
    }

    public static string Write(IEnumerable<Piece> pieces) =>
        JsonSerializer.Serialize(new PieceDocument([.. pieces.Select(Entry.Of)]), Strict);

    internal sealed record Entry(
        int Id,
        string? Name,
        int AppearanceIndex,
        Triple? Position,
        Triple? Rotation,
        Triple? Scale,
        string[]? Properties
    )
    {
        public static Entry Of(Piece piece) =>
            new(
                piece.Definition.Id,
                piece.Node.Name,
                piece.AppearanceIndex,
                Triple.Of(piece.Node.Position),
                Triple.Of(piece.Node.Rotation.ToEuler()),
                Triple.Of(piece.Node.LocalScale),
                [.. piece.Properties]
            );

        public void Restore(Piece piece)
        {
            piece.Node.Name = Name ?? piece.Node.Name;
            piece.Node.SetLocal(
                Position.GetValueOrDefault().ToVector(),
                Rotations.Euler(Rotation.GetValueOrDefault().ToVector())
            );
            piece.Node.LocalScale = Scale.GetValueOrDefault().ToVector();
            piece.AppearanceIndex = AppearanceIndex;
            piece.Properties.AddRange(Properties ?? []);
        }
    }

    internal readonly record struct Triple(float X, float Y, float Z)
    {
        internal float Largest => MathF.Max(MathF.Abs(X), MathF.Max(MathF.Abs(Y), MathF.Abs(Z)));

        public static Triple Of(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

        public Vector3 ToVector() => new(X, Y, Z);
    }
}
