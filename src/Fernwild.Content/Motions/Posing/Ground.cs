using Fernwild.Content.Bodies.Rigging;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Motions.Posing;

/// <summary>Keeps flesh out of the ground at y = 0, and lays it down there when a pose asks for that.</summary>
internal static class Ground
{
    /// <summary>Flesh gives: this share of it holds the bone up.</summary>
    private const float Firmness = 0.9f;

    /// <summary>A limp chain comes down to the ground over this many times the height that it starts at.</summary>
    private const float DrapeRun = 2.4f;

    /// <summary>The sine of the steepest slope at which a limp bone hangs.</summary>
    private const float SteepestHang = 0.72f;

    /// <summary>Sinks the body by a share of the room under its trunk, or lifts it if the trunk is in the ground.</summary>
    public static void Support(Skeleton skeleton, IReadOnlyList<int> trunk, float grounded)
    {
        var room = trunk.Min(bone => skeleton.Position(bone).Y - Padding(skeleton, bone));
        skeleton.Slide(trunk[0], Vectors.Down * (room < 0 ? room : room * Scalar.Clamp01(grounded)));
    }

    /// <summary>Lets a share of a neck or tail sink to the ground, and bends up whatever would go through it.</summary>
    public static void Drape(Skeleton skeleton, IReadOnlyList<int> chain, float limp)
    {
        if (chain.Count == 0)
            return;
        var rig = skeleton.Rig;
        var length = chain.Sum(bone => rig[bone].Length);
        var room = Math.Max(0, skeleton.Position(chain[0]).Y - Padding(skeleton, chain[0]));
        var run = Math.Min(length * 0.9f, Math.Max(room * DrapeRun, length * 0.3f));
        var posed = chain.Select(skeleton.Orientation).ToArray();
        var along = 0f;
        for (var link = 0; link < chain.Count; link++)
        {
            var bone = rig[chain[link]];
            along += bone.Length;
            var floor = link + 1 < chain.Count ? Padding(skeleton, chain[link + 1]) : TipPadding(bone);
            var start = skeleton.Position(bone.Index).Y;
            var direction = posed[link].Turn(bone.End - bone.Position).Unit();

            var lying = floor + room * (1 - Curve.Ease(along + run / 3, 0, run * 4 / 3));
            var hanging = Math.Clamp((lying - start) / bone.Length, -SteepestHang, SteepestHang);
            var rise = Math.Max(float.Lerp(direction.Y, hanging, Scalar.Clamp01(limp)), (floor - start) / bone.Length);
            rise = Math.Min(rise, Math.Max(direction.Y, SteepestHang));
            var bent = direction.Flat().Unit() * MathF.Sqrt(Math.Max(0, 1 - rise * rise)) + Vectors.Up * rise;
            skeleton.Orient(bone.Index, Rotations.Between(direction, bent) * posed[link]);
        }
    }

    /// <summary>How high a joint lies when its flesh touches the ground, whether on the belly or on a flank.</summary>
    private static float Padding(Skeleton skeleton, int bone)
    {
        var onFlank = skeleton.Orientation(skeleton.Rig.Root).Turn(Vectors.Right).Y;
        return Firmness * float.Lerp(skeleton.Rig[bone].Depth, skeleton.Rig[bone].HalfWidth, onFlank * onFlank);
    }

    private static float TipPadding(Bone bone) => Firmness * bone.Radius;
}
