using Fernwild.Content.Animals.Motions.Posing;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Motions.Swimming;

/// <summary>How one species drives itself through the water: with its tail, its fins, its jet, or a mix of them.</summary>
/// <param name="Seconds">One stroke at an easy pace.</param>
public sealed record SwimStyle(float Seconds)
{
    /// <summary>The head keeps this share of the tail's sway.</summary>
    private const float HeadSway = 0.05f;

    /// <summary>How far the tip of the tail swings to each side, in body lengths.</summary>
    public float Sway { get; init; }

    /// <summary>How far it swings up and down.</summary>
    public float Heave { get; init; }

    /// <summary>How many waves lie along the body at once.</summary>
    public float Waves { get; init; } = 0.8f;

    /// <summary>About 1 for an eel, which writhes all over, to 3 for a tuna, which only beats its tail.</summary>
    public float Stiffness { get; init; } = 2;

    /// <summary>Degrees by which the fins beat.</summary>
    public float Beat { get; init; } = 4;

    /// <summary>Whether its fins drive it. If not, it lays them back at speed and sculls with them at rest.</summary>
    public bool Rows => Beat > 10;

    /// <summary>Whether it travels shell first on a jet of water, its arms trailing.</summary>
    public bool Jets { get; init; }

    /// <summary>How far its mouth hangs open as it swims, from 0 to 1.</summary>
    public float Gape { get; init; }

    /// <summary>Degrees by which it rolls over when it dies on land.</summary>
    public float Keel { get; init; } = 75;

    /// <summary>Adds a stroke. Every motion in water starts with this, if only with no effort.</summary>
    /// <param name="phase">Counted in strokes.</param>
    /// <param name="effort">0 for none, 1 for an easy pace and more for haste.</param>
    public void Stroke(BodyPose pose, float phase, float effort)
    {
        var swim = pose.Swim;
        swim.Undulate(along =>
            new Vector2(Sway, Heave)
            * effort
            * float.Lerp(HeadSway, 1, MathF.Pow(along, Stiffness))
            * Curve.Wave(phase - Waves * along)
        );
        swim.Paddle(
            phase,
            Rows ? Beat * MathF.Sqrt(effort) : Beat * Math.Min(4 * effort, 1) * (2 - Math.Min(effort, 1))
        );
        swim.HoldFins(0, Rows ? 0 : 45 * Math.Max(effort - 1, 0));
        swim.WaveArms(phase, 9 * Math.Min(3 * effort, 1));
        pose.Jaw += Gape * (1 + 0.25f * Curve.Wave(phase));
        if (Rows)
            swim.Shift.Y -= 0.008f * effort * Curve.Wave(phase);
        if (!Jets)
            return;

        // The arms open as the mantle fills, and snap shut as it squirts.
        var filled = Curve.Swell(Scalar.Wrap(phase + 0.62f, 1), 0, 0.75f, 1);
        pose.Body.Yaw += 180;
        pose.Body.Pitch += 2 * effort * Curve.Wave(phase);
        swim.SpreadArms(effort * (17 * filled - 6));
        swim.Withdrawn += 0.12f * effort * (1 - filled);
        swim.Shift.Z -= 0.03f * effort * (filled - 0.5f);
    }
}
