namespace Fernwild.Game.Creatures.Body.Feet;

/// <summary>
/// Bends a creature's legs so that its feet meet uneven ground. After each animation pass the legs are bent by their
/// angles so far and measured against the ground; on each fixed step the angles ease toward what was measured.
/// </summary>
internal sealed class FootPlacement(Creature self)
{
    private IkType bodyPlan;

    /// <summary>The right and the left hind leg, then any fore legs in the same order.</summary>
    public Leg[] Legs { get; private set; } = [];

    private bool IsStanding =>
        !self.IsDead
        && self.IsOnGround
        && bodyPlan switch
        {
            IkType.LgBiped => true,
            IkType.Convex => !self.IsConstrained && !self.IsInWater,
            IkType.Flying => !self.IsConstrained && !self.IsOnLevitation,
            _ => !self.IsConstrained,
        };

    /// <summary>Takes up the species' limbs, the first time that it names them.</summary>
    public void Fit(IkType plan, Limbs? limbs)
    {
        if (plan == bodyPlan || limbs is null)
            return;
        bodyPlan = plan;
        Limb?[] named = [limbs.RightLeg, limbs.LeftLeg, limbs.RightArm, limbs.LeftArm];
        Legs =
        [
            .. RulesOf(plan)
                .Zip(named, (rule, limb) =>
                    new Leg(limb ?? throw new ArgumentException($"{self.CreatureName} lacks a fore limb."), rule)
                ),
        ];
    }

    public void Ease()
    {
        bool isStanding = IsStanding;
        foreach (var leg in Legs)
            leg.Ease(isStanding);
    }

    public void Place(float feetOffset)
    {
        bool isStanding = IsStanding;
        foreach (var leg in Legs)
            leg.Place(self.Node, bodyPlan == IkType.Quad ? feetOffset : 0, isStanding);
    }

    private static LegRule[] RulesOf(IkType plan) =>
        plan switch
        {
            IkType.Convex => SprawlingLegs.Rules,
            IkType.Quad => QuadLegs.Rules,
            IkType.Flying => FlyerLegs.Rules,
            IkType.SmBiped => BipedLegs.Small,
            IkType.LgBiped => BipedLegs.Large,
            _ => [],
        };
}
