using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Motions.Posing;

/// <summary>Keeps flesh out of the ground at y = 0, and lays it down there when a pose asks for that.</summary>
internal static class Ground
{
    /// <summary>Flesh gives: this share of it holds the bone up.</summary>
    private const float Firmness = 0.9f;

    /// <summary>The thickness of the tip of a snout or tail, as a share of its last bone's.</summary>
    private const float TipTaper = 0.6f;

    /// <summary>How far the throat hangs below the hinge of the jaw, in radii of the jaw.</summary>
    private const float Jowls = 2;

    /// <summary>A limp chain comes down to the ground over this many times the height that it starts at.</summary>
    private const float DrapeRun = 3;

    /// <summary>Over this share of its length a limp chain curves away from the trunk, where it would else kink.</summary>
    private const float StiffRoot = 0.35f;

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
            var floor = link + 1 < chain.Count ? Padding(skeleton, chain[link + 1]) : bone.Radius * TipTaper;
            var start = skeleton.Position(bone.Index).Y;
            var direction = posed[link].Turn(bone.End - bone.Position).Unit();

            var lying = floor + room * (1 - Curve.Ease(along + run / 3, 0, run * 4 / 3));
            var hanging = Math.Clamp((lying - start) / bone.Length, -SteepestHang, SteepestHang);
            var slack = Scalar.Clamp01(limp) * Math.Min(1, along / (length * StiffRoot));
            var rise = Math.Max(float.Lerp(direction.Y, hanging, slack), (floor - start) / bone.Length);
            rise = Math.Min(rise, Math.Max(direction.Y, SteepestHang));
            skeleton.Orient(bone.Index, Tilt(direction, rise) * posed[link]);
        }
    }

    /// <summary>Tips the head up for as long as the lower jaw is in the ground.</summary>
    public static void LiftChin(Skeleton skeleton)
    {
        var rig = skeleton.Rig;
        var toMouth = skeleton.Position(rig.Mouth) - skeleton.Position(rig.Head);
        var sunk = LowestMouth(rig) - skeleton.Position(rig.Mouth).Y;
        if (sunk > 0)
            skeleton.Orient(
                rig.Head,
                Tilt(toMouth.Unit(), (toMouth.Y + sunk) / toMouth.Length()) * skeleton.Orientation(rig.Head)
            );
    }

    /// <summary>The height of the mouth when the chin touches the ground.</summary>
    public static float LowestMouth(Rig rig) => Firmness * rig[rig.Jaw].Radius;

    /// <summary>The rotation that tips a direction up or down until its vertical part is <paramref name="rise"/>.</summary>
    public static Quaternion Tilt(Vector3 direction, float rise) =>
        Rotations.Between(
            direction,
            direction.Flat().Unit() * MathF.Sqrt(Math.Max(0, 1 - rise * rise)) + Vectors.Up * rise
        );

    /// <summary>How high a joint lies when its flesh touches the ground, whether on the belly or on a flank.</summary>
    private static float Padding(Skeleton skeleton, int bone)
    {
        var rig = skeleton.Rig;
        var onFlank = skeleton.Orientation(rig.Root).Turn(Vectors.Right).Y;
        var depth =
            bone == rig.Head
                ? rig[bone].Position.Y - rig[rig.Jaw].Position.Y + Jowls * rig[rig.Jaw].Radius
                : rig[bone].Depth;
        return Firmness * float.Lerp(depth, rig[bone].HalfWidth, onFlank * onFlank);
    }
}
