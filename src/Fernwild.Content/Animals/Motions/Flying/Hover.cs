using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Flying;

/// <summary>Treading the air with quick, deep beats, which press hardest on the frame.</summary>
public sealed record Hover(int Frame = 5, int Strokes = 1) : Motion
{
    private const float Haste = 0.8f;

    public override void Apply(BodyPose pose, float t)
    {
        Airborne.Hang(pose);
        Airborne.Beat(pose, Strokes * t - At(Frame), depth: 1.15f);
    }

    protected override float NaturalSeconds(Figure figure) => Strokes * Haste * Airborne.BeatSeconds(figure);
}
