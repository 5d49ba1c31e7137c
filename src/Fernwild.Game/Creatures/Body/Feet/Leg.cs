using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;

namespace Fernwild.Game.Creatures.Body.Feet;

/// <summary>One leg of one creature: the ground under it, its angles so far, and those that the ground asks for.</summary>
internal sealed class Leg(Limb limb, LegRule rule)
{
    private LegAngles angles;

    /// <summary>By how many hundredths of the leg the ground stands above the sole.</summary>
    private float wantedLift;
    private float wantedTilt;
    private float wantedCant;

    public Limb Limb => limb;
    public Vector3 Hit { get; set; }
    public Vector3 Normal { get; set; } = Vectors.Up;

    public void Ease(bool isStanding)
    {
        var (bend, tilt, cant, add) = isStanding
            ? (Math.Clamp(-wantedLift, -rule.Build.MaxBend, 0), wantedTilt, wantedCant, angles.Add)
            : default;
        float rate = rule.Build.Rate;
        angles = angles with
        {
            Bend = Scalar.Lerp(angles.Bend, bend, rate),
            Tilt = Scalar.Lerp(angles.Tilt, tilt, rate),
            Cant = Scalar.Lerp(angles.Cant, cant, rate),
            Add = Scalar.Lerp(angles.Add, add, rate),
        };
    }

    /// <summary>Turns the animated bones by the angles so far, and measures what is still wanting.</summary>
    public void Place(Node body, float feetOffset, bool isStanding)
    {
        var build = rule.Build;
        var (heel, toe) = (build.FootLength.From.Near(limb), build.FootLength.To.Near(limb));
        float reach = Vector3.Distance(heel.Position, toe.Position) * build.FootLengthShare + feetOffset;
        var sole = build.Sole.Near(limb).Position - body.Up * reach;
        var stride = Vector3.Cross(
            build.Stride.Near(limb).Position - body.Position,
            limb.Upper.Position - body.Position
        );
        angles = angles with { Side = Math.Clamp(stride.Y, -1, 1) };

        Turn(limb.Upper, rule.Upper);
        float bendBefore = BendAngle();
        Turn(limb.Middle, rule.Middle);
        PlaceFoot();
        MeasureLift(sole, body.Up, reach);
        if (isStanding)
            angles = angles with { Add = BendAngle() - bendBefore };
    }

    private void PlaceFoot()
    {
        if (rule.CantsAtAnkle)
            wantedCant = rule.Cant.Read(limb, Normal);
        if (rule.Lower is { } lower)
            Turn(limb.Lower, lower);
        wantedTilt = rule.Tilt.Read(limb, Normal);
        if (!rule.CantsAtAnkle)
            wantedCant = rule.Cant.Read(limb, Normal);
        foreach (var (bone, turn) in rule.Foot)
        {
            if (bone.In(limb) is { } node)
                Turn(node, turn);
        }
    }

    private void MeasureLift(Vector3 sole, Vector3 up, float reach)
    {
        var hip = limb.Upper.Position;
        var wanted = Hit + (Hit - rule.Build.Gauge.Near(limb).Position) + up * reach;
        var above = rule.Build.LiftsAlongLeg
            ? sole + up * Vector3.Distance(sole, hip)
            : sole.WithY(hip.Y - (sole.Y - Hit.Y));
        float length = Vector3.Distance(sole, above);
        float lift = (length - Vector3.Distance(wanted, above)) * 100 / length;
        if (float.IsFinite(lift))
            wantedLift = lift;
    }

    private float BendAngle()
    {
        var hip = limb.Upper.Position;
        return Vectors.Angle(hip - limb.Middle.Position, hip - rule.Build.End.Near(limb).Position);
    }

    private void Turn(Node bone, BoneTurn turn) => bone.LocalRotation *= Rotations.Euler(turn(angles));
}
