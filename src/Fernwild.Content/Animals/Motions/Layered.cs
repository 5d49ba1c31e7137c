using Fernwild.Content.Animals.Motions.Posing;
using Fernwild.Content.Animals.Motions.Postures;

namespace Fernwild.Content.Animals.Motions;

/// <summary>Two motions at once. The body's sets the length, unless all it does is hold a posture.</summary>
public sealed record Layered(Motion Body, Motion Gesture) : Motion
{
    public override bool Loops => Body.Loops && Gesture.Loops;

    public override float TravelSpeed => Body.TravelSpeed;

    public override void Apply(BodyPose pose, float t)
    {
        Body.Apply(pose, t);
        Gesture.Apply(pose, t);
    }

    protected override float NaturalSeconds(Figure figure) => (Body is Hold ? Gesture : Body).SecondsFor(figure);
}
