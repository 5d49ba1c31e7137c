using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Bodies.Rigging;

/// <summary>
/// How a flyer that was drawn gliding stands on its feet and folded wings. Its trunk rears up by as much as its arms
/// are longer than its legs.
/// </summary>
/// <param name="NeckRise">Degrees by which the neck is raised from how it was drawn.</param>
/// <param name="HeadDip">Degrees by which the head is lowered from how it was drawn.</param>
public sealed record FlyerStance(float NeckRise, float HeadDip)
{
    private const float SteepestTrunk = 70;
    private const float TrunkStep = 0.1f;

    /// <summary>The hands are planted with their three small fingers pointing this many degrees outwards.</summary>
    private const float HandsOut = 70;

    // For each bone of the right side: the way that it points, and the way that its upper side then faces.
    private static readonly (Vector3 Along, Vector3 Over)[] Leg =
    [
        (new(0.28f, -0.85f, 0.45f), new(0, 0, -1)),
        (new(0.02f, -0.93f, -0.36f), new(0, 0, -1)),
        (new(0.1f, -0.5f, 0.85f), new(0, -1, 0)),
        (new(0.1f, 0, 1), new(0, -1, 0)),
    ];

    private static readonly (Vector3 Along, Vector3 Over)[] Spars =
    [
        (new(0.62f, -0.4f, -0.68f), new(0.6f, 0.8f, 0)),
        (new(0.1f, -0.72f, 0.68f), new(1, 0.3f, 0)),
        (new(0.03f, -1, 0.2f), new(1, 0, 0)),
        (new(0.08f, 0.8f, -0.6f), new(1, 0, 0)),
        (new(-0.16f, 0.5f, -0.85f), new(1, 0, 0)),
    ];

    /// <summary>The turns that stand a trailing leg up, given its joints from the hip to the tip of the toes.</summary>
    public static Quaternion[] LegTurns(int side, Joint[] joints) =>
        [.. Leg.Select((aim, i) => Aimed(joints[i + 1].Position - joints[i].Position, aim, side))];

    /// <summary>The rig standing on y = 0, with its origin half-way between hands and feet.</summary>
    public Rig Stand(Rig drawn)
    {
        var (foot, hand) = (drawn.Legs[0].Foot, drawn.Arms[0].Foot);
        var bones = Posed(drawn, trunkRise: 0);
        for (var rise = TrunkStep; rise < SteepestTrunk && SoleOf(hand) < SoleOf(foot); rise += TrunkStep)
            bones = Posed(drawn, rise);
        var shift = -new Vector3(0, SoleOf(foot), (bones[foot].Position.Z + bones[hand].Position.Z) / 2);

        // The mark by which the rules measure the animal stays over the origin, as high as the shoulders.
        var withers = bones[drawn.Arms[0].Upper].Position with { X = 0, Z = -shift.Z };
        bones[0] = bones[0] with { Position = withers, End = withers };
        return (drawn with { Bones = bones }).Placed(shift, 1);

        // Both bones taper from the joint's radius to that of the digits, which is about half of it.
        float SoleOf(int bone) => bones[bone].Position.Y - bones[bone].Radius * 4 / 3;
    }

    private static Quaternion Aimed(Vector3 drawn, (Vector3 Along, Vector3 Over) aim, int side)
    {
        var mirror = new Vector3(side, 1, 1);
        return Rotations.Look(aim.Along * mirror, aim.Over * mirror) * Rotations.Look(drawn).Inverse();
    }

    private Bone[] Posed(Rig drawn, float trunkRise)
    {
        var turns = Turns(drawn, trunkRise);
        var hems = drawn.Wings.SelectMany(wing => wing.Hems).ToHashSet();
        var bones = drawn.Bones.ToArray();
        foreach (var bone in drawn.Bones.Where(bone => bone.Parent >= 0 || bone.Index == drawn.Root))
        {
            var (carried, position) = (Quaternion.Identity, bone.Position);
            if (bone.Parent >= 0)
            {
                var parent = bones[bone.Parent];
                var offset = hems.Contains(bone.Index) ? Vector3.Zero : bone.Position - drawn[bone.Parent].Position;
                carried = parent.Unfolding.Inverse();
                position = parent.Position + carried.Turn(offset);
            }
            var turn = turns.GetValueOrDefault(bone.Index, carried);
            bones[bone.Index] = bone with
            {
                Position = position,
                End = position + turn.Turn(bone.End - bone.Position),
                Rotation = turn * bone.Rotation,
                Unfolding = turn.Inverse(),
            };
        }
        return bones;
    }

    /// <summary>How far each bone that does not just go with its parent is turned from the drawing.</summary>
    private Dictionary<int, Quaternion> Turns(Rig drawn, float trunkRise)
    {
        var turns = new Dictionary<int, Quaternion>
        {
            [drawn.Root] = Rotations.Euler(-trunkRise, 0, 0),
            [drawn.Head] = Rotations.Euler(HeadDip, 0, 0),
        };
        foreach (var (link, bone) in drawn.Neck.Index())
        {
            var share = (link + 1f) / drawn.Neck.Count;
            var rise = float.Lerp(trunkRise, NeckRise, MathF.Min(1, 3 * share));
            turns[bone] = Rotations.Euler(-float.Lerp(rise, NeckRise / 2, Scalar.Progress(0.7f, 1, share)), 0, 0);
        }
        foreach (var (link, bone) in drawn.Tail.Index())
            turns[bone] = Rotations.Euler(float.Lerp(-trunkRise / 2, 12, (float)link / drawn.Tail.Count), 0, 0);
        foreach (var leg in drawn.Legs)
            Aim([leg.Upper, leg.Middle, leg.Lower, leg.Foot], Leg, leg.Side);
        foreach (var wing in drawn.Wings)
        {
            Aim(wing.Spars, Spars, wing.Arm.Side);
            turns[wing.Arm.Foot] = Rotations.Euler(0, HandsOut * wing.Arm.Side, 0);
        }
        return turns;

        void Aim(IReadOnlyList<int> chain, (Vector3, Vector3)[] aims, int side)
        {
            foreach (var (bone, aim) in chain.Zip(aims))
                turns[bone] = Aimed(drawn[bone].End - drawn[bone].Position, aim, side);
        }
    }
}
