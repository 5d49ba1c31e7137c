using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Bodies.Skinning;

/// <summary>Hangs a wing's membrane between its spars in front and the flank and leg on the inside.</summary>
internal sealed class MembraneBinding(Rig rig, Wing wing, Limb leg) : IBinding
{
    /// <summary>The share of its breadth that a furled membrane loses.</summary>
    private const float Furling = 0.8f;

    /// <summary>How much wider the handing on from spar to spar gets for each metre behind them.</summary>
    private const float Softening = 0.55f;

    private readonly int[] flank = [.. rig.Spine.Reverse(), rig.Root, leg.Upper, leg.Middle];

    public void Share(Vector3 point, float weight, Span<float> weights)
    {
        var offSpar = SparLineAt(point.X) - point.Z;
        var behind = MathF.Max(0, offSpar);
        var anchor = flank.MinBy(bone => DistanceTo(rig[bone], point));
        var aside = MathF.Max(0, DistanceTo(rig[anchor], point) - rig[anchor].HalfWidth * 0.7f);
        var inboard = 1 - Scalar.SmoothStep(0, rig[wing.Arm.Foot].Position.X, aside);
        var held = MathF.Abs(offSpar) / (MathF.Abs(offSpar) + aside + 1e-4f) * inboard;
        weights[anchor] += weight * held;

        var left = weight * (1 - held);
        var furled = Scalar.Clamp01(behind * Furling / wing.Chord);
        for (var i = 0; i < wing.Spars.Count; i++)
        {
            var spar = rig[wing.Spars[i]];
            var reach = spar.Radius + behind * Softening;
            var passed = i + 1 < wing.Spars.Count ? left * Scalar.SmoothStep(-reach, reach, point.X - spar.End.X) : 0;
            weights[spar.Index] += (left - passed) * (1 - furled);
            weights[wing.Hems[i]] += (left - passed) * furled;
            left = passed;
        }
    }

    private static float DistanceTo(Bone bone, Vector3 point)
    {
        var run = bone.End - bone.Position;
        var along = Scalar.Clamp01(Vector3.Dot(point - bone.Position, run) / run.LengthSquared());
        return (point - bone.Position - run * along).Flat().Length();
    }

    private float SparLineAt(float x)
    {
        var spar = rig[wing.Spars.FirstOrDefault(bone => x <= rig[bone].End.X, wing.Spars[^1])];
        return float.Lerp(spar.Position.Z, spar.End.Z, Scalar.Progress(spar.Position.X, spar.End.X, x));
    }
}
