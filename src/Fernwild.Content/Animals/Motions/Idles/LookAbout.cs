/*
 * Layers one breath, a raised head and a turn to each side, with the spine following the head and
 * the tail swinging against it.
 */
using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Idles;

/// <summary>Head up, a look to one side and a longer one to the other.</summary>
public sealed record LookAbout : Motion
{
    private const float Glance = 58;

    public override void Apply(BodyPose pose, float t)
    {
        Breath.Apply(pose, t, 1);
        var alert = Curve.Plateau(t, 0, 0.15f, 0.85f, 1);
        // Each look drifts back by a tenth while held, from 58 to about 52 degrees, so the head
        // never freezes.
        var look = Curve.Keys(t, (0.05f, 0), (0.2f, -1), (0.4f, -0.9f), (0.56f, 1), (0.8f, 0.9f), (0.97f, 0));
        pose.Lean(-6 * alert);
        pose.Crane(-14 * alert);
        pose.Head.Pitch += 4 * alert;
        pose.Look(Glance * look);
        pose.Head.Roll += 7 * look;
        pose.Spine.Yaw += 7 * look;
        pose.Tail.Yaw -= 16 * look;
    }

    protected override float NaturalSeconds(Figure figure) => 4 * figure.Tempo;
}
