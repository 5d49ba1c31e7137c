/*
 * Grows two rows of four-sided spikes along the lip line of the body's hull. Trim samples that
 * line where x is positive, moves it into head space and gives the same curve to AddRow twice.
 * AddRow reads it in the space of its site, so the lower row goes with the jaw.
 */
using Fernwild.Content.Animals.Bodies.Sculpting;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Bodies.Features.Sea;

/// <summary>Teeth round the lips of a <see cref="Streamline"/> body, in head lengths.</summary>
/// <param name="Count">In each row, on each side.</param>
/// <param name="Length">Of the longest.</param>
public sealed record FishTeeth(int Count, float Length) : Feature
{
    private const int Samples = 80;

    /// <summary>Where the rows start, at the back of the mouth.</summary>
    public float From { get; init; } = 0.38f;

    /// <summary>Half the breadth of a tooth as a share of its length.</summary>
    public float Breadth { get; init; } = 0.25f;

    public override void Trim(Workpiece work, Trimmings kit)
    {
        var size = work.Head.Scale;
        if (!kit.Shows(Length * size * 1.2f))
            return;

        var hull = new Hull(work.Anatomy);
        Joint[] outline =
        [
            .. Enumerable
                .Range(0, Samples + 1)
                .Select(i => hull.LipPoint(work.Head.Origin.Z + float.Lerp(From, 1, i / (float)Samples) * size))
                .Where(point => point.X > 0)
                .Select(point => new Joint(work.Head.FromBody(point), 0)),
        ];
        // Carries the curve on to the midline, just ahead of the last sample. At least one sample
        // must lie off the middle, as outline[^1] needs an element.
        var lips = new Curve([.. outline, outline[^1] with { X = 0, Z = outline[^1].Z + 0.003f }]);
        AddRow(work, kit, Site.Head, lips, upward: -1);
        AddRow(work, kit, Site.Jaw, lips, upward: 1);
    }

    private void AddRow(Workpiece work, Trimmings kit, Site site, Curve lips, int upward)
    {
        var (space, bones) = work.At(site);
        for (var i = 0; i < Count; i++)
        {
            // Sets the rows 0.45 of a step apart so that they interlock: with a Count of 10, the
            // upper starts at 0.05 and the lower at 0.005.
            var share = (i + (upward > 0 ? 0.05f : 0.5f)) / Count;
            var along = (lips.At(share + 0.02f).Position - lips.At(share - 0.02f).Position).Unit();
            var outward = Vector3.Cross(Vector3.UnitY, along).Unit();
            var length = Length * float.Lerp(0.55f, 1, MathF.Sqrt(share));
            // The root is sunk by 0.2 lengths, so a reach of 1.2 leaves the tip one length past
            // the lips.
            var root =
                lips.At(share).Position
                - outward * length * (upward > 0 ? 0.5f : 0.3f)
                - Vector3.UnitY * upward * length * 0.2f;
            var reach = (Vector3.UnitY * upward + outward * (upward > 0 ? 0 : 0.16f)) * length * 1.2f;
            kit.Patch(4, 1, closed: true, bones, (u, v) =>
            {
                // The sign of upward also reverses the way round, or one of the rows would be
                // inside out.
                var (sin, cos) = MathF.SinCos(u * MathF.Tau * upward);
                var rim = (along * cos * Breadth * 1.2f + outward * sin * 0.17f) * length;
                return (space.ToBody(root + Vector3.Lerp(rim, reach, v)), Tint.Painted(0xFFFBEE));
            });
        }
    }
}
