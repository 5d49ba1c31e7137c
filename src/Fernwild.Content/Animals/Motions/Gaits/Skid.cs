/*
 * Drives hips, trunk, tail and feet from one brace value, so that they dig in and let go together.
 */
using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Gaits;

/// <summary>Digging the feet in to stop, hardest on the frame of the slide.</summary>
public sealed record Skid(int Frame = 6) : Motion
{
    public override void Apply(BodyPose pose, float t)
    {
        // Full from 70% of the way to the frame until 0.15 after it, then fading to nothing at the
        // end.
        var brace = Curve.Plateau(t, 0, At(Frame) * 0.7f, At(Frame) + 0.15f, 1);
        pose.Hips += new Vector3(0, -0.12f, -0.08f) * brace;
        pose.FeetAreBusy = true;
        pose.Body.Pitch -= 2 * brace;
        pose.Tail.Pitch += 16 * brace;
        foreach (var foot in pose.Feet)
            foot.Move(0.05f * brace, 0, 0.16f * brace);
    }

    protected override float NaturalSeconds(Figure figure) => 1.2f * figure.Tempo;
}
