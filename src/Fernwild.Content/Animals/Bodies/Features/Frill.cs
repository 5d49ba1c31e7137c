using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Bodies.Features;

/// <summary>The bony shield behind the skull of a horned dinosaur, in head lengths.</summary>
/// <param name="Root">The middle of the fan, inside the back of the skull.</param>
/// <param name="Height">From there to the top of the rim.</param>
/// <param name="HalfWidth">From there to the rim at the side.</param>
public sealed record Frill(Vector3 Root, float Height, float HalfWidth) : Feature
{
    /// <summary>Degrees that it leans back from upright.</summary>
    public float Lean { get; init; } = 55;

    /// <summary>Degrees from the top round to each lower end.</summary>
    public float Sweep { get; init; } = 125;

    /// <summary>The lengths of the studs or spikes on one side of the rim, from the top down.</summary>
    public float[] Spikes { get; init; } = [];

    public float SpikeRadius { get; init; } = 0.055f;

    public override Feature Juvenile() =>
        this with
        {
            Height = Height * 0.72f,
            HalfWidth = HalfWidth * 0.8f,
            Spikes = [.. Spikes.Select(length => length * Budding / 2)],
        };

    public override void Trim(Workpiece work, Trimmings kit)
    {
        var (space, bones) = work.At(Site.Head);
        var size = Height * space.Scale;
        kit.Slab(kit.Steps(size * 9, 4, 16) * 2, kit.Steps(size * 3, 2, 10), bones, (u, v) =>
        {
            var angle = (u * 2 - 1) * Sweep;
            var thickness =
                (0.16f * (1 - v) + 0.05f)
                * (v > 0.99f || MathF.Abs(u - 0.5f) > 0.499f ? 0 : 1)
                * (1 + 0.5f * Bump(angle / 12));

            // A dark shield with a bright rim and an eye-spot on each side.
            var fromSpot = new Vector2((MathF.Abs(angle) - 30) / 17, (v - 0.65f) / 0.18f).Length();
            var bright = 0.5f + (1 - fromSpot) * 0.6f;
            var rim = 0.5f + (v - 0.87f) * 3;
            var tint = new Tint(
                0,
                1.1f * Scalar.Progress(0.2f, 0.4f, v),
                Scalar.Clamp01(MathF.Max(bright, rim)),
                Shade: 0.2f * MathF.Abs(MathF.Sin(angle / 9)) * v
            );
            return (space.ToBody(PointAt(angle, v)), thickness * space.Scale * Height, tint);
        });

        for (var i = 0; i < Spikes.Length; i++)
        {
            var angle = (i + 0.5f) / Spikes.Length * Sweep * 0.92f;
            var root = PointAt(angle, 0.93f);
            var outward = Vector3.Normalize(PointAt(angle, 1) - PointAt(angle, 0.8f));
            var reach = space.DirectionToBody(outward) * (Spikes[i] + Height * 0.07f) * space.Scale;
            kit.Spike(
                space.ToBody(new Joint(root, SpikeRadius)),
                reach,
                Vector3.UnitX * Spikes[i] * 0.25f,
                bones,
                Tint.Horn,
                Tint.Ivory
            );
        }
    }

    private Vector3 PointAt(float degrees, float share)
    {
        // The lower ends are rounded off toward the cheeks.
        share *= 1 - 0.3f * MathF.Pow(Scalar.Progress(0.7f, 1, MathF.Abs(degrees) / Sweep), 2);
        var (side, top) = MathF.SinCos(float.DegreesToRadians(degrees));
        var (back, up) = MathF.SinCos(float.DegreesToRadians(Lean));
        var rise = top * Height * share * (top < 0 ? 0.9f : 1);

        // It sweeps back at the sides like a saddle, and curls up toward the rim.
        var curl = Height * share * (0.2f * (share - 1) * top - 0.3f * side * side);
        return Root + new Vector3(side * HalfWidth * share, rise * up + curl * back, -rise * back + curl * up);
    }

    private static float Bump(float distance) => Scalar.SmoothStep(1, 0, MathF.Abs(distance));
}
