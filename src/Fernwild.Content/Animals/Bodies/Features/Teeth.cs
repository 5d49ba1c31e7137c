using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Bodies.Features;

/// <summary>A row of teeth along each lip, in head lengths. The upper ones show when the mouth is shut.</summary>
/// <param name="Count">In each row.</param>
/// <param name="Length">Of the longest.</param>
public sealed record Teeth(int Count, float Length) : Feature
{
    /// <summary>Where the rows start, at the back of the mouth.</summary>
    public float From { get; init; } = 0.42f;

    /// <summary>The radius of a tooth as a share of its length.</summary>
    public float Stoutness { get; init; } = 0.27f;

    /// <summary>How far the tips curve back toward the throat.</summary>
    public float Hook { get; init; } = 0.16f;

    public override Feature Juvenile() => this with { Length = Length * Budding };

    public override void Trim(Workpiece work, Trimmings kit)
    {
        if (!kit.Shows(Length * work.Head.Scale * 1.2f))
            return;
        var sheet = work.Anatomy.Head;
        AddRow(work, kit, Site.Head, sheet.Upper, Count, -1);
        AddRow(work, kit, Site.Jaw, sheet.Lower, Count - 1, 1);
    }

    private void AddRow(Workpiece work, Trimmings kit, Site site, Profile jaw, int count, int upward)
    {
        var (space, bones) = work.At(site);
        var cap = jaw.At(jaw.End).Radius * 0.85f;
        for (var i = 0; i < count; i++)
        {
            var share = (i + (upward > 0 ? 0.7f : 0.3f)) / (Count - 0.5f);
            var z = float.Lerp(From, jaw.End - cap * 0.24f, 1 - MathF.Pow(1 - share, 1.12f));
            var section = jaw.At(z);
            var intoCap = Scalar.Progress(jaw.End - cap, jaw.End, z) / 0.86f;
            var x = section.Width * (upward > 0 ? 0.34f : 0.385f) * MathF.Sqrt(MathF.Max(1 - intoCap * intoCap, 0.04f));

            // Longest in the front half of the row, and never quite even.
            var swell = 0.55f + 0.45f * MathF.Sin(MathF.Pow(share, 1.25f) * 2.6f);
            var length = Length * swell * (0.86f + 0.26f * Noise.Hash(i, upward, seed: 3)) * (upward > 0 ? 0.8f : 1);
            var gum = length * 0.3f;
            var root = new Joint(
                x,
                (upward > 0 ? section.Top : section.Bottom) - upward * gum,
                z,
                length * Stoutness * 1.25f
            );
            var reach =
                space.DirectionToBody(new Vector3(upward > 0 ? 0 : 0.2f, upward, 0.04f)) * (length + gum) * space.Scale;
            kit.Spike(
                space.ToBody(root),
                reach,
                space.DirectionToBody(new Vector3(0, 0, -Hook)),
                bones,
                Tint.Painted(0xE6D5AC),
                Tint.Painted(0xFFFBEE)
            );
        }
    }
}
