using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Swimming;

/// <summary>A gesture in water: rolling a little to look to one side, and then to the other.</summary>
public sealed record Peer : Motion
{
    public override void Apply(BodyPose pose, float t)
    {
        var look = Curve.Keys(t, (0, 0), (0.22f, 1), (0.4f, 1), (0.65f, -1), (0.8f, -1), (1, 0));
        pose.Body.Roll -= 14 * look;
        pose.Spine.Yaw += 9 * look;
        pose.Neck.Yaw += Math.Min(5 * pose.Figure.Rig.Neck.Count, 55) * look;
        pose.Head.Yaw += 5 * look;
        pose.Tail.Yaw -= 18 * look;
        pose.Swim.WaveArms(2 * t, 16 * Math.Abs(look));
    }

    protected override float NaturalSeconds(Figure figure) => 4;
}
