using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Jumps;

/// <summary>The feet reach for the ground and the legs soak up the fall, deepest just after the frame of the thud.</summary>
public sealed record Landing(int Frame = 3) : Motion
{
    private const float Crouch = 0.22f;

    public override bool Loops => false;

    public override void Apply(BodyPose pose, float t)
    {
        var touch = At(Frame);
        InTheAir.Tuck(pose, 0.5f * (1 - Curve.Ease(t, 0, touch)));
        var soak = Curve.Swell(t, touch / 2, touch + 0.2f, 1);
        pose.Hips.Y -= Crouch * soak;
        pose.Lean(9 * soak);
        pose.Crane(14 * Curve.Swell(t, touch, touch + 0.32f, 1));
        pose.Tail.Pitch -= 10 * soak;
    }

    protected override float NaturalSeconds(Figure figure) => 0.4f;
}
