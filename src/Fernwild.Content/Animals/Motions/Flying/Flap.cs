using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Flying;

/// <summary>Level flight on beating wings, which press hardest on the frame.</summary>
public sealed record Flap(int Frame, int Strokes = 1) : Motion
{
    public override void Apply(BodyPose pose, float t)
    {
        Airborne.Soar(pose);
        Airborne.Beat(pose, Strokes * t - At(Frame), depth: 1);
    }

    protected override float NaturalSeconds(Figure figure) => Strokes * Airborne.BeatSeconds(figure);
}
