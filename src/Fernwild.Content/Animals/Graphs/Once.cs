using Fernwild.Content.Animals.Motions;
using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Graphs;

/// <summary>
/// A motion played through one time, at its own speed, so that it can be left at any point after its climax.
/// </summary>
internal sealed record Once(Motion Motion) : Motion
{
    public override bool Loops => false;

    public override void Apply(BodyPose pose, float t) => Motion.Apply(pose, t);

    protected override float NaturalSeconds(Figure figure) => Motion.SecondsFor(figure);
}
