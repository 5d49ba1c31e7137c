using Fernwild.Content.Animals.Motions.Posing;

namespace Fernwild.Content.Animals.Motions.Gaits;

/// <summary>Carries each foot through its stance and its swing, and keeps the body low enough for them to reach.</summary>
internal static class Footwork
{
    private const float WalkLift = 0.1f;
    private const float RunLift = 0.27f;
    private const float PushOffHeel = 22;
    private const float SwingHeel = 38;
    private const float SwingToes = 55;

    /// <summary>How far a two-legged animal sets its feet in under its weight, as a share of its stance.</summary>
    private const float TrackNarrowing = 0.35f;

    /// <param name="pose">The pose to add to.</param>
    /// <param name="stride">The stride's measurements.</param>
    /// <param name="heading">The way that the body travels, as a unit vector.</param>
    /// <param name="phase">Strides since the right hind foot landed.</param>
    /// <param name="weight">How much of the gait to add.</param>
    public static void Apply(BodyPose pose, Stride stride, Vector3 heading, float phase, float weight)
    {
        // Fore feet follow the hind foot of their side: a four-beat walk that closes up into a trot with speed.
        var foreDelay = pose.Figure.Sprawls ? 0.45f : float.Lerp(0.22f, 0.42f, stride.Bounce);
        var leftDelay = 0.5f;
        if (stride.Gallops)
            (foreDelay, leftDelay) = (Gallop.ForeDelay, Gallop.LeftDelay);
        foreach (var foot in pose.Feet)
        {
            var delay = (foot.Chain.Side == Side.Right ? 0 : leftDelay) + (foot.Chain.IsFore ? foreDelay : 0);
            var own = phase - delay;
            Place(pose.Figure, foot, stride, heading, own - MathF.Floor(own), weight);
        }
        Settle(pose, stride, weight);
        pose.FeetAreBusy = true;
    }

    private static void Place(Figure figure, LimbPose foot, Stride stride, Vector3 heading, float phase, float weight)
    {
        var side = (float)foot.Chain.Side;
        var forwards = Math.Max(0, heading.Z);
        var nimbleness = figure.IsBiped ? 1 : float.Lerp(0.65f, 0.35f, figure.Bulk);
        float along;
        if (phase < stride.Duty)
        {
            var stance = phase / stride.Duty;
            along = 0.5f - stance;
            foot.Heel += weight * forwards * PushOffHeel * Curve.Ease(stance, 0.6f, 1);
        }
        else
        {
            var swing = (phase - stride.Duty) / (1 - stride.Duty);
            along = SwingTravel(swing, stride.Duty);
            var arc = MathF.Sin(MathF.PI * MathF.Pow(swing, 0.8f));
            var fold = Curve.Swell(swing, 0, 0.35f, 0.95f) * nimbleness * (0.4f + 0.6f * forwards);
            var lift = float.Lerp(WalkLift, RunLift, stride.Haste) * nimbleness;
            foot.Move(outwards: figure.Sprawls ? 0.15f * arc * weight : 0, up: lift * Math.Max(0, arc) * weight);
            foot.Heel += weight * (forwards * PushOffHeel * (1 - Curve.Ease(swing, 0, 0.5f)) + SwingHeel * fold);
            foot.Toes += weight * SwingToes * fold * (1 + 0.5f * stride.Bounce);
        }

        var travel = heading * (along * stride.Sweep * weight / foot.Chain.Length);
        var track = figure.IsBiped ? -TrackNarrowing * forwards * foot.Chain.HalfStance / foot.Chain.Length : 0;
        foot.Move(travel.X * side + track * weight, 0, travel.Z + forwards * weight * foot.Chain.Centring);
    }

    /// <summary>From -0.5 to 0.5, leaving and meeting the ground moving backwards as the planted foot does.</summary>
    private static float SwingTravel(float swing, float duty)
    {
        const float steepest = 1.4f;
        var slope = Math.Min(steepest, (1 - duty) / duty);
        return Curve.Ease(swing, 0, 1) - 0.5f - slope * swing * (1 - swing) * (1 - 2 * swing);
    }

    private static void Settle(BodyPose pose, Stride stride, float weight)
    {
        var figure = pose.Figure;
        var hind = figure.Legs[0].DropToReach(stride.Sweep / 2);
        pose.Hips.Y -= weight * hind / figure.HipHeight;
        if (figure.IsBiped)
            return;
        var fore = figure.Arms[0].DropToReach(stride.Sweep / 2);
        pose.Body.Pitch += weight * float.RadiansToDegrees((fore - hind) / figure.TrunkLength);
    }
}
