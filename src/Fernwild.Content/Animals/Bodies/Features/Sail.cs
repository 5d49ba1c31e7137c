using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Skinning;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Bodies.Features;

/// <summary>A sail of skin over long spines, along the middle of the back.</summary>
/// <param name="Outline">Its height above the back at each z, from back to front, starting and ending at 0.</param>
public sealed record Sail(params (double Z, double Height)[] Outline) : Feature
{
    private const int Rows = 5;

    public int Spines { get; init; } = 14;

    /// <summary>At the base, in metres.</summary>
    public float Thickness { get; init; } = 0.25f;

    /// <summary>How far the skin dips between two spines, as a share of the height.</summary>
    public float Scallop { get; init; } = 0.05f;

    /// <summary>How far the outermost spines lean away from the middle, as a share of their height.</summary>
    public float Fan { get; init; } = 0.25f;

    /// <summary>How much of its height has the detail colour.</summary>
    public float Fringe { get; init; } = 0.4f;

    public override Feature Juvenile() =>
        this with
        {
            Outline = [.. Outline.Select(point => (point.Z, point.Height * Budding))],
        };

    public override void Trim(Workpiece work, Trimmings kit)
    {
        var heights = new Profile([.. Outline.Select(point => new Section((float)point.Z, (float)point.Height, 0, 0))]);
        var ribbed = kit.Shows((heights.End - heights.Start) / Spines / 2);
        var columns = ribbed ? Spines * 2 : Spines / 2 + 2;
        kit.Slab(columns, ribbed ? Rows : 2, BoneChain.TailAndTrunk(work.Rig), (u, v) =>
        {
            var z = float.Lerp(heights.Start, heights.End, u);
            var back = work.Trunk.At(z);
            var spine = ribbed ? 0.5f + MathF.Cos(u * Spines * MathF.Tau) / 2 : 0.5f;
            var height = MathF.Max(heights.At(z).Top, 0) * (1 - Scallop * (1 - spine));
            var y = back.Top + float.Lerp(-back.Radius * 0.18f, height, v);
            var flare = MathF.Pow(1 - v, 3);
            var thickness =
                MathF.Min(Thickness, back.Width * 0.5f)
                * (0.6f * flare + 0.4f * (1 - v * v * v) * (0.45f + 0.55f * spine));
            var tint = new Tint(
                0,
                1.1f,
                Scalar.Clamp01(v + Fringe - 0.5f - (spine - 0.5f) * 0.3f),
                Shade: 0.3f * (1 - spine) * MathF.Min(v * 4, 1)
            );
            return (new Vector3(0, y, z + (u * 2 - 1) * Fan * height * v), thickness, tint);
        });
    }
}
