using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Motions.Posing;

/// <summary>
/// What a pose in water adds to a <see cref="BodyPose"/>: a wave along the backbone, and the work of fins and arms.
/// Angles are degrees, and everything is added to.
/// </summary>
public sealed class SwimPose(Rig rig)
{
    private readonly Turn[] turns = new Turn[rig.Bones.Count];

    /// <summary>How far the body is from where it rests, in body lengths.</summary>
    public Vector3 Shift;

    /// <summary>0 to 1: how far the head is drawn back into the shell.</summary>
    public float Withdrawn { get; set; }

    /// <summary>For a bone of the backbone, its turn from the line of the body; for any other, its turn on its parent.</summary>
    public Turn this[int bone] => turns[bone];

    /// <summary>Lays the backbone along a curve.</summary>
    /// <param name="offsetAt">How far right and up it lies in body lengths, from 0 at the snout to 1 at the tail.</param>
    public void Undulate(Func<float, Vector2> offsetAt)
    {
        var snout = rig[rig.Head].End.Z;
        var length = snout - (rig.Tail.Count > 0 ? rig[rig.Tail[^1]].End.Z : 0);
        Vector2 At(Vector3 point) => offsetAt(Scalar.Clamp01((snout - point.Z) / length)) * length;

        foreach (var index in (int[])[rig.Root, .. rig.Spine, .. rig.Neck, rig.Head, .. rig.Tail])
        {
            var bone = rig[index];
            var slope = (At(bone.End) - At(bone.Position)) / (bone.End.Z - bone.Position.Z);
            turns[index].Yaw += MathF.Atan(slope.X) * Scalar.ToDegrees;
            turns[index].Pitch -= MathF.Atan(slope.Y) * Scalar.ToDegrees;
        }
        Shift += new Vector3(At(rig[rig.Root].Position) / rig.Length, 0);
    }

    /// <summary>Raises all fins and sweeps them back, at their roots.</summary>
    public void HoldFins(float lift, float sweep)
    {
        foreach (var fin in Fins)
            Move(fin, 0, lift, sweep, twist: 0);
    }

    /// <summary>Beats the fins like wings, each a little after the one before it, and each tip after its root.</summary>
    public void Paddle(float phase, float degrees)
    {
        const float HindDelay = 0.3f;
        const float FlapDelay = 0.13f;
        const float TipDelay = 0.11f;
        var flaps = 0;
        foreach (var fin in Fins)
        {
            var (delay, reach) = fin.Kind switch
            {
                AppendageKind.HindFin => (HindDelay, 0.7f),
                AppendageKind.Flap => (flaps++ / 2 * FlapDelay, 1),
                _ => (0, 1f),
            };
            for (var link = 0; link < fin.Bones.Count; link++)
            {
                var own = phase - delay - link * TipDelay;
                var (rising, high) = (Curve.Wave(own + 0.25f), Curve.Wave(own));
                var size = degrees * reach * (link == 0 ? 1 : 0.4f);
                Move(fin, link, size * high, link == 0 ? 0.45f * size * rising : 0, -0.5f * size * rising);
            }
        }
    }

    /// <summary>Opens tentacles like a flower and straightens graspers; a negative angle shuts them.</summary>
    public void SpreadArms(float degrees) => BendArms((_, link) => link == 0 ? degrees : degrees * 0.6f);

    /// <summary>Sends a slow wave down each arm.</summary>
    public void WaveArms(float phase, float degrees) =>
        BendArms((arm, link) => degrees * Curve.Wave(phase + 0.37f * arm - 0.22f * link));

    private IEnumerable<Appendage> Fins =>
        rig.Appendages.Where(part => part.Kind is AppendageKind.ForeFin or AppendageKind.HindFin or AppendageKind.Flap);

    private void Move(Appendage fin, int link, float lift, float sweep, float twist) =>
        turns[fin.Bones[link]] += new Turn
        {
            Roll = fin.Side * lift,
            Yaw = fin.Side * sweep,
            Pitch = twist,
        };

    private void BendArms(Func<int, int, float> outward)
    {
        foreach (var (number, arm) in rig.Appendages.Index())
        {
            if (arm.Kind is not (AppendageKind.Tentacle or AppendageKind.Grasper))
                continue;

            var root = rig[arm.Bones[0]];
            var way =
                arm.Kind == AppendageKind.Grasper
                    ? new Vector3(0.3f * arm.Side, 1, 0)
                    : ((root.Position - rig[root.Parent].Position) with { Z = 0 }).Unit();
            foreach (var (link, bone) in arm.Bones.Index())
                turns[bone] += new Turn { Yaw = way.X * outward(number, link), Pitch = -way.Y * outward(number, link) };
        }
    }
}
