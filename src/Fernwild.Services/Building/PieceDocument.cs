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

    /// <summary>Reads each record on its own, so that one that is damaged costs that piece alone.</summary>
    /// <exception cref="JsonException">The text is not such a document at all.</exception>
    public static Reading Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (
            document.RootElement.ValueKind != JsonValueKind.Object
            || !document.RootElement.TryGetProperty(nameof(Pieces), out var records)
            || records.ValueKind != JsonValueKind.Array
        )
            throw new JsonException("It has no list of pieces.");

        var (entries, damaged) = (new List<Entry>(), new List<Damage>());
        foreach (var (index, record) in records.EnumerateArray().Index())
        {
            try
            {
                entries.Add(Check(record.Deserialize<Entry?>(Strict)));
            }
            catch (JsonException error)
            {
                damaged.Add(new(index + 1, error.Message));
            }
        }
        return new(entries, damaged);
    }

    public static string Write(IEnumerable<Piece> pieces) =>
        JsonSerializer.Serialize(new PieceDocument([.. pieces.Select(Entry.Of)]), Strict);

    private static Entry Check(Entry? entry) =>
        entry
            is {
                Position.Largest: <= FarthestPlace,
                Rotation.Largest: <= MostDegrees,
                Scale: { Largest: <= LargestScale, X: > 0, Y: > 0, Z: > 0 }
            }
            ? entry
            : throw new JsonException("It lacks a proper position, rotation or scale.");

    /// <param name="Damaged">The records that were left out.</param>
    internal sealed record Reading(IReadOnlyList<Entry> Pieces, IReadOnlyList<Damage> Damaged);

    /// <param name="Number">Which record it is, counted from 1.</param>
    /// <param name="Why">What is wrong with it.</param>
    internal readonly record struct Damage(int Number, string Why);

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
