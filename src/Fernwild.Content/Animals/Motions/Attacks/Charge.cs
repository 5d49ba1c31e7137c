using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Attacks;

/// <summary>The head held low with its horns or dome to the front; a gesture for a run.</summary>
public sealed record Charge : Motion
{
    private const float MouthHeight = 0.3f;

    public override void Apply(BodyPose pose, float t)
    {
        pose.LowerMouth(MouthHeight, pose.Figure.IsBiped ? 0.4f : 0.8f);
        pose.Head.Pitch += pose.Figure.IsBiped ? 42 : 14;
        pose.Head.Roll += 5 * Curve.Wave(t);
        pose.Tail.Pitch += 10;
    }

    protected override float NaturalSeconds(Figure figure) => figure.Tempo;
}
