namespace Fernwild.Content.Animals.Motions.Posing;

/// <summary>
/// A pose in body terms. Everything starts at zero, which is the animal standing as it was built, and motions add to
/// it, so that they can be layered and weighted freely.
/// </summary>
public sealed class BodyPose
{
    /// <summary>How far the hips are from where they stand, in hip heights.</summary>
    public Vector3 Hips;

    /// <summary>The turn of the whole animal about its hips.</summary>
    public Turn Body;

    /// <summary>The bend of the back, shared out from the hips to the shoulders.</summary>
    public Turn Spine;

    /// <summary>The bend of the neck, most of it near the shoulders.</summary>
    public Turn Neck;

    /// <summary>The turn of the head on the neck.</summary>
    public Turn Head;

    /// <summary>The bend of the tail, shared out to its tip, which follows the rest of the body a little late.</summary>
    public Turn Tail;

    private SwimPose? swim;

    public BodyPose(Figure figure)
    {
        Figure = figure;
        Wings = [.. figure.Rig.Wings.Select(wing => new WingPose((Side)wing.Arm.Side))];
        Legs = [.. figure.Legs.Select(chain => new LimbPose(chain))];
        Arms = [.. figure.Arms.Select(chain => new LimbPose(chain))];
    }

    public Figure Figure { get; }

    /// <summary>What the body does in water. A motion that asks for this is posed afloat, with no ground under it.</summary>
    public SwimPose Swim => swim ??= new SwimPose(Figure.Rig);

    public bool IsAfloat => swim is not null;

    /// <summary>The hind limbs.</summary>
    public LimbPose[] Legs { get; }

    /// <summary>The fore limbs, whether the animal walks on them or not.</summary>
    public LimbPose[] Arms { get; }

    public IEnumerable<LimbPose> Limbs => Legs.Concat(Arms);

    /// <summary>The limbs that the animal walks on.</summary>
    public IEnumerable<LimbPose> Feet => Limbs.Where(limb => limb.Chain.BearsWeight);

    /// <summary>The limbs that it does not walk on.</summary>
    public IEnumerable<LimbPose> Hands => Limbs.Where(limb => !limb.Chain.BearsWeight);

    /// <summary>The fore limbs of a flyer as wings; while they are folded, <see cref="Arms"/> places them.</summary>
    public WingPose[] Wings { get; }

    /// <summary>0 to 1: how far a flyer's trunk, neck and tail have stretched out level.</summary>
    public float Streamlined { get; set; }

    /// <summary>0 to 1: how far a flyer's legs have left their place to trail behind it.</summary>
    public float LegsTrail { get; set; }

    /// <summary>0 shut, 1 as wide as it goes.</summary>
    public float Jaw { get; set; }

    /// <summary>0 to 1: how far the trunk has sunk towards lying on the ground.</summary>
    public float Grounded { get; set; }

    /// <summary>0 to 1: how far neck and head have sunk towards lying on the ground.</summary>
    public float LimpNeck { get; set; }

    /// <summary>0 to 1: how far the tail has sunk towards lying on the ground.</summary>
    public float LimpTail { get; set; }

    /// <summary>How much of a stoop the body is in already; 1 is about what it takes to reach the ground.</summary>
    public float Stooped { get; set; }

    /// <summary>Set by a motion that has placed the feet, so that a gesture on top leaves them alone.</summary>
    public bool FeetAreBusy { get; set; }

    /// <summary>Steps one foot forwards to catch the weight of a thrust, and later back, unless the feet are busy.</summary>
    /// <param name="side">Which of the foremost feet steps.</param>
    /// <param name="length">The length of the step, in limb lengths.</param>
    /// <param name="going">0 to 1: the progress of the step forwards.</param>
    /// <param name="returning">0 to 1: the progress of the step back.</param>
    public void StepOut(Side side, float length, float going, float returning)
    {
        if (FeetAreBusy)
            return;
        var foot = Feet.Last(foot => foot.Chain.Side == side);
        var lifted = 4 * (going * (1 - going) + 0.7f * returning * (1 - returning));
        foot.Move(up: 0.35f * length * lifted, forwards: length * (going - returning));
        foot.Heel += 20 * lifted;
        foot.Toes += 25 * lifted;
        FeetAreBusy = true;
    }

    /// <summary>Bends the neck and keeps the head pointing the same way: positive thrusts it out, negative draws it in.</summary>
    public void Crane(float degrees)
    {
        var bend = degrees * Figure.NeckAgility;
        Neck.Pitch += bend;
        Head.Pitch -= bend;
    }

    /// <summary>Turns neck and head together: degrees to the right, and degrees down.</summary>
    public void Look(float right, float down = 0)
    {
        const float neckShare = 0.55f;
        var neck = neckShare * Figure.NeckAgility;
        Neck.Yaw += right * neck;
        Neck.Pitch += down * neck;
        Head.Yaw += right * (1 - neckShare);
        Head.Pitch += down * (1 - neckShare);
    }

    /// <summary>Tips the body nose down while the tail keeps most of its level. Four legs allow much less of it.</summary>
    public void Lean(float degrees)
    {
        const float onFourLegs = 0.25f;
        const float tailKeepsLevel = 0.6f;
        var lean = Figure.IsBiped ? degrees : degrees * onFourLegs * Figure.NeckAgility;
        Body.Pitch += lean;
        Tail.Pitch -= lean * tailKeepsLevel;
    }

    /// <summary>
    /// Stoops by a share of what it takes to bring the mouth down to a height, given in hip heights. Stoops do not add
    /// up: of two gestures, the deeper one counts.
    /// </summary>
    public void LowerMouth(float height, float share = 1)
    {
        var deeper = Math.Max(0, share * Figure.StoopTo(height) - Stooped);
        Stoop.Apply(this, deeper);
        Stooped += deeper;
    }

    /// <summary>Moves both hands of a two-legged animal, in arm lengths.</summary>
    public void MoveHands(float outwards = 0, float up = 0, float forwards = 0)
    {
        foreach (var hand in Hands)
            hand.Move(outwards, up, forwards);
    }
}
