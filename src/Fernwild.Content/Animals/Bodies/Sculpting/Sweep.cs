using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Bodies.Sculpting;

/// <summary>The solid that a ball of changing radius sweeps along a curve: a neck, a limb, a toe, a tentacle.</summary>
public sealed class Sweep : Shape
{
    private const int PiecesPerSpan = 3;

    private readonly Piece[] pieces;
    private readonly Vector3 stretch;

    /// <param name="joints">The curve passes through these.</param>
    /// <param name="squash">What the ball is scaled by along x, y and z.</param>
    public Sweep(IReadOnlyList<Joint> joints, Vector3 squash)
    {
        stretch = Vector3.One / squash;
        var line =
            joints.Count == 2
                ? [.. joints]
                : new Curve(joints).Divided(Math.Max(1, (joints.Count - 1) * PiecesPerSpan));
        pieces = new Piece[line.Length - 1];
        var travelled = 0f;
        for (var i = 0; i < pieces.Length; i++)
        {
            var run = (line[i + 1].Position - line[i].Position) * stretch;
            var length = MathF.Max(run.Length(), 1e-6f);
            var taper = (line[i + 1].Radius - line[i].Radius) / length;
            var sine = Math.Clamp(taper, -0.98f, 0.98f);
            pieces[i] = new Piece(
                line[i].Position * stretch,
                run / length,
                length,
                line[i].Radius,
                taper,
                sine / MathF.Sqrt(1 - sine * sine),
                travelled
            );
            travelled += length;
        }

        Core = line[line.Length / 2].Position;
        Bounds = Bounds.Around([
            .. line.SelectMany(joint =>
                new[] { joint.Position - squash * joint.Radius, joint.Position + squash * joint.Radius }
            ),
        ]);
    }

    /// <param name="joints">The curve passes through these.</param>
    /// <param name="flatness">Its width as a share of its breadth in side view.</param>
    public Sweep(IReadOnlyList<Joint> joints, float flatness = 1)
        : this(joints, new Vector3(flatness, 1, 1)) { }

    public override Bounds Bounds { get; }
    public override Vector3 Core { get; }

    /// <summary>For a sweep that carries on the backbone, the <see cref="Bearing.Along"/> of its start.</summary>
    public float? StartsAlong { get; init; }

    public override float Distance(Vector3 point)
    {
        point *= stretch;
        var (nearest, outward) = (float.MaxValue, Vector3.Zero);
        foreach (ref readonly var piece in pieces.AsSpan())
        {
            var offset = point - piece.Start;
            var ahead = Vector3.Dot(offset, piece.Direction);
            var aside = MathF.Sqrt(MathF.Max(offset.LengthSquared() - ahead * ahead, 0));
            var at = Math.Clamp(ahead + aside * piece.Lean, 0, piece.Length);
            offset -= piece.Direction * at;
            var distance = offset.Length() - (piece.Radius + piece.Taper * at);
            if (distance < nearest)
                (nearest, outward) = (distance, offset);
        }

        // Distances were measured in stretched space.
        var steepness = (outward * stretch).LengthSquared();
        return steepness > 1e-14f ? nearest * MathF.Sqrt(outward.LengthSquared() / steepness) : nearest;
    }

    public override Bearing? BearingOf(Vector3 point)
    {
        if (StartsAlong is not { } start)
            return null;

        // Every piece has a say, the nearest by far the most, so that nothing jumps on the inside of a bend.
        point *= stretch;
        var (sum, total) = (Vector3.Zero, 0f);
        foreach (var piece in pieces)
        {
            var ahead = Vector3.Dot(point - piece.Start, piece.Direction);
            var offset = point - piece.Start - piece.Direction * Math.Clamp(ahead, 0, piece.Length);
            var rise = offset.Y * piece.Direction.Z - offset.Z * piece.Direction.Y;
            var weight = MathF.Pow(piece.Radius * piece.Radius / (offset.LengthSquared() + 1e-8f), 4);
            sum += new Vector3(piece.Travelled + ahead, rise, rise / (offset.Length() + 1e-6f)) * weight;
            total += weight;
        }
        sum /= MathF.Max(total, 1e-30f);
        return new Bearing(start + sum.X, sum.Y, sum.Z);
    }

    private readonly record struct Piece(
        Vector3 Start,
        Vector3 Direction,
        float Length,
        float Radius,
        float Taper,
        float Lean,
        float Travelled
    );
}
