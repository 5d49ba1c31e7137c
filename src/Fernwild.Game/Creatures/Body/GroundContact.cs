using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Game.Creatures.Body.Feet;
using static Fernwild.Game.Creatures.AnimatorParameters;

namespace Fernwild.Game.Creatures.Body;

/// <summary>Works out what a creature stands on or swims in, and the height and attitude that this asks of it.</summary>
internal sealed class GroundContact(Creature self, FootPlacement feet)
{
    private const float MaxPitch = 45;
    private const float MaxRoll = 10;
    private const float LivingSeparation = 5;
    private const float CarcassSeparation = 0.25f;

    // Lengths of the rays, in withers heights.
    private const float BodyRay = 1.5f;
    private const float FootRay = 2;
    private const float FlyerRay = 4;

    /// <summary>The height that stands for "no ground here": far below anything that is above the world's floor.</summary>
    private float NoGround => -self.Position.Y;

    private GroundProbe Probe => new(self.main);

    /// <summary>How high above the ground the node of a swimmer may be while it lies there on its belly.</summary>
    private float BellyClearance => self.size + self.boxscale.Y;

    public void Update(IkType plan, Limbs? limbs, float feetOffset)
    {
        feet.Fit(plan, limbs);
        self.posY = NoGround;
        if (feet.Legs.Length == 0 || self.IsDead || self.IsInWater || !self.IsOnGround)
            FeelUnderBody(self.Raised(self.Position), BodyRay);
        else if (plan is IkType.SmBiped or IkType.LgBiped)
            StandOnTwo();
        else if (plan == IkType.Flying)
            Perch();
        else
            StandOnFour(plan);

        self.IsOnGround = self.CanWalk || self.IsInWater ? self.Position.Y - self.size <= self.posY : IsAground();
        FeelWater();
        Constrain();
        ChooseAttitude();
        if (self.IsVisible && self.main.UseIK)
            feet.Place(feetOffset);
    }

    /// <summary>
    /// Whether a swimmer out of the water lies on the ground. Its node is in the middle of its body, and on a slope the
    /// body may rest on one end of its length.
    /// </summary>
    private bool IsAground()
    {
        if (self.Position.Y - BellyClearance <= self.posY)
            return true;
        var along = self.Node.Forward.Flat() * self.boxscale.Z;
        return RestsOn(self.Position + along) || RestsOn(self.Position - along);

        bool RestsOn(Vector3 end) =>
            Probe.TryFind(self.Raised(end), BodyRay, out var point, out _) && end.Y - BellyClearance <= point.Y;
    }

    private bool FeelUnderBody(Vector3 from, float rayLength)
    {
        if (!Probe.TryFind(from, rayLength * self.withersSize, out var point, out var normal))
            return false;
        (self.posY, self.normal) = (point.Y, normal);
        return true;
    }

    private void FeelUnderFeet(float rayLength, Vector3? normalOfAMiss = null)
    {
        foreach (var leg in feet.Legs)
        {
            var from = self.Raised(leg.Limb.Lower.Position);
            if (Probe.TryFind(from, rayLength * self.withersSize, out var point, out var normal))
                (leg.Hit, leg.Normal) = (point, normal);
            else
                (leg.Hit, leg.Normal) = (leg.Hit with { Y = NoGround }, normalOfAMiss ?? leg.Normal);
        }
    }

    private void StandOnTwo()
    {
        if (Probe.UsesRays)
            FeelUnderBody(self.Position + self.Node.Forward * 2 + Vectors.Up, FootRay);
        FeelUnderFeet(FootRay);
        var (right, left) = (feet.Legs[0], feet.Legs[1]);
        float higher = MathF.Max(right.Hit.Y, left.Hit.Y);
        self.posY = self.posY > higher ? higher : MathF.Min(right.Hit.Y, left.Hit.Y);
        self.normal = (right.Normal + left.Normal + self.normal) / 3;
    }

    private void StandOnFour(IkType plan)
    {
        FeelUnderFeet(FootRay);
        var (backRight, backLeft) = (feet.Legs[0].Hit, feet.Legs[1].Hit);
        var (frontRight, frontLeft) = (feet.Legs[2].Hit, feet.Legs[3].Hit);
        float mean = (backRight.Y + backLeft.Y + frontRight.Y + frontLeft.Y) / 4;
        if (self.IsConstrained || (plan == IkType.Quad && !self.main.UseIK))
            self.posY = MathF.Min(MathF.Min(backRight.Y, backLeft.Y), MathF.Min(frontRight.Y, frontLeft.Y));
        else
            self.posY = plan == IkType.Quad ? mean - self.size / 4 : mean;

        // Feet that are bunched or crossed span no ground, and the last normal has to do.
        var across = Vector3.Cross(frontRight - backLeft, backRight - frontLeft);
        if (across.Y > 1e-6f)
            self.normal = Vector3.Normalize(across);
    }

    private void Perch()
    {
        if (FeelUnderBody(self.Raised(self.Position), FlyerRay))
            FeelUnderFeet(FlyerRay, self.normal);
    }

    private void FeelWater()
    {
        float centre = self.Centre.Y;
        self.waterY = self.main.WaterAlt - self.crouch;
        self.IsOnWater = self.Position.Y < self.waterY && centre > self.waterY;
        self.IsInWater = centre < self.waterY;
    }

    private void Constrain()
    {
        var body = self.body;
        // On land a carcass lies on the ground and nothing else: an animal that it falls on, or that noses under it,
        // pushes it aside and never carries it.
        body.RestsOnBodies = !self.IsDead || self.IsInWater;
        if (self.IsDead)
        {
            // On land a carcass is held at the ground's height. In the water only this holds it out of the sea bed,
            // into which a weight that lands on it, or an eater that leans on it, presses it.
            body.MaxSeparationSpeed = self.IsInWater ? LivingSeparation : CarcassSeparation;
            body.Locks = AxisLocks.None;
        }
        else if (self.IsConstrained)
        {
            (body.MaxSeparationSpeed, body.Locks) = (0, AxisLocks.MoveX | AxisLocks.MoveZ | AxisLocks.Turn);
            self.crouch = 0;
        }
        else
        {
            body.MaxSeparationSpeed = LivingSeparation;
            body.Locks = self.lastHit != 0 ? AxisLocks.None : AxisLocks.TurnZ;
        }
    }

    private void ChooseAttitude()
    {
        float heading = self.anm[Turn];
        if (self.IsOnGround && !self.IsInWater)
        {
            var tilt = Rotations.Look(Vector3.Cross(self.Node.Right, self.normal), self.normal).ToEuler();
            var (pitch, roll) = (Scalar.AngleBetween(0, tilt.X), Scalar.AngleBetween(0, tilt.Z));
            if (!self.CanFly)
                (pitch, roll) = (Math.Clamp(pitch, -MaxPitch, MaxPitch), Math.Clamp(roll, -MaxRoll, MaxRoll));
            self.normAng = Rotations.Euler(pitch, heading, roll);
            self.posY -= self.crouch;
            return;
        }
        self.normAng = Rotations.Euler(0, heading, 0);
        self.posY = self.IsInWater || self.IsOnWater ? self.waterY - self.body.CentreOfMass.Y : NoGround;
    }
}
