using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Game.Creatures.Body.Feet;
using static Fernwild.Game.Creatures.AnimatorParameters;

namespace Fernwild.Game.Creatures.Body;

/// <summary>
/// Eases the angles that a species lays over its animation: the spine leans into turns and dives, the head watches a
/// target or glances about, and a hit makes the body flinch.
/// </summary>
internal sealed class BodyBending(Creature self, FootPlacement feet)
{
    /// <summary>A creature that is this far off its heading makes no headway.</summary>
    private const float StallAngle = 135;
    private const float SwerveAngle = 135;
    private const float SwerveLimit = 90;

    /// <summary>How much more slowly a bend relaxes than it tenses.</summary>
    private const float Relaxing = 0.1f;

    private int glanceX;
    private int glanceY;

    public void Step(IkType plan, Vector2 spineRange, bool canMoveHead, float rate)
    {
        if (self.AnimSpeed == 0)
            return;
        float turnGap = Scalar.AngleBetween(self.anm[Turn], self.Yaw);
        if (!self.OnAttack && !self.OnJump)
            self.speed = self.size * self.anm.Speed * (1 - MathF.Abs(turnGap) / StallAngle);
        if (plan != IkType.None && self.main.UseIK)
            feet.Ease();
        Flinch();
        if (self.OnReset)
        {
            Straighten(rate * Relaxing);
            return;
        }

        Swerve(rate);
        ChooseLookTarget();
        float lean = turnGap / 360 * spineRange.X;
        if (canMoveHead)
        {
            LeanSpine(lean, rate);
            if (!self.OnHeadMove)
                MoveHead(turnGap, rate);
        }
        else
        {
            BendWholeBody(lean, spineRange.Y, rate);
        }
    }

    private void Flinch()
    {
        if (self.lastHit == 0)
            return;
        if (!self.IsDead && self.CanWalk)
            self.crouch = self.Crouch_Max * self.size / 2;
        self.lastHit--;
    }

    private void Straighten(float rate)
    {
        self.pitch = Scalar.Lerp(self.pitch, 0, rate);
        self.roll = Scalar.Lerp(self.roll, 0, rate);
        self.crouch = Scalar.Lerp(self.crouch, 0, rate);
        self.headX = Scalar.LerpAngle(self.headX, 0, rate);
        self.headY = Scalar.LerpAngle(self.headY, 0, rate);
        self.spineX = Scalar.LerpAngle(self.spineX, 0, rate);
        self.spineY = Scalar.LerpAngle(self.spineY, 0, rate);
    }

    private void Swerve(float rate)
    {
        float target = MathF.Sign(self.avoidDelta) * SwerveAngle;
        if (self.avoidDelta != 0 && MathF.Abs(self.avoidAdd) > SwerveLimit)
            (self.avoidDelta, target) = (0, -SwerveAngle);
        self.avoidAdd = Scalar.ApproachAngle(self.avoidAdd, target, rate);
    }

    private void ChooseLookTarget()
    {
        string behavior = self.behavior;
        bool isFacingFoe = Behaviors.IsHunting(behavior) || behavior is Behaviors.Battle or Behaviors.Contest;
        if (self.objTGT is { } target && isFacingFoe)
            self.lookTGT = target.Position;
        else if (self.objTGT is not null && self.Herbivorous && behavior == Behaviors.Food)
            self.lookTGT = self.posTGT;
        else if (self.loop == 0)
            self.lookTGT = Vector3.Zero;
    }

    /// <summary>For swimmers and their like, whose head goes where the spine does.</summary>
    private void BendWholeBody(float lean, float verticalRange, float rate)
    {
        float slowly = rate * Relaxing;
        self.spineX = Scalar.LerpAngle(self.spineX, lean, self.Ang_T);
        if (!self.IsOnGround || self.IsInWater)
        {
            if (!self.CanFly || self.anm[Move] == Pace.Run)
            {
                float pitchGap = Scalar.AngleBetween(self.anm[Pitch] * 90, self.pitch);
                self.spineY = Scalar.LerpAngle(self.spineY, pitchGap / 180 * verticalRange, self.Ang_T);
            }
            self.roll = Scalar.LerpAngle(self.roll, -self.spineX, slowly);
        }
        else
        {
            self.spineY = Scalar.LerpAngle(self.spineY, 0, slowly);
            self.roll = Scalar.LerpAngle(self.roll, 0, slowly);
            self.pitch = Scalar.Lerp(self.pitch, 0, slowly);
        }
        self.headX = Scalar.LerpAngle(self.headX, self.spineX, rate);
        self.headY = Scalar.LerpAngle(self.headY, self.spineY, rate);
        if (self.IsPlayer)
            self.spineX = self.spineY = 0;
    }

    private void LeanSpine(float lean, float rate)
    {
        float slowly = rate * Relaxing;
        int pace = self.anm[Move];
        self.spineX =
            !self.OnTailAttack && pace != Pace.Stop && !self.IsPlayer
                ? Scalar.ApproachAngle(self.spineX, lean, rate)
                : Scalar.ApproachAngle(self.spineX, 0, slowly);
        self.spineY = Scalar.LerpAngle(self.spineY, 0, slowly);
        if (!(self.IsOnGround && (self.CanFly || self.CanSwim || pace == Pace.Run)))
            self.roll = Scalar.Lerp(self.roll, 0, self.Ang_T);
        self.crouch = Scalar.Lerp(self.crouch, 0, slowly);
    }

    private void MoveHead(float turnGap, float rate)
    {
        if (self.lookTGT != Vector3.Zero && Vector3.Distance(self.lookTGT, self.Position) > self.boxscale.Z)
            Watch(self.objTGT?.Get<Creature>()?.Centre ?? self.lookTGT, rate);
        else if (MathF.Abs(turnGap) < 0.5f)
            Glance(rate * Relaxing);
        else
            EaseHead(self.spineX, 0, rate * Relaxing);
    }

    private void Watch(Vector3 point, float rate)
    {
        var gaze = Rotations.Look(point - self.HeadPos).ToEuler();
        var attitude = self.Node.Rotation.ToEuler();
        float yaw = self.Yaw_Max * Scalar.AngleBetween(gaze.Y, attitude.Y) / (180 - self.Yaw_Max);
        float pitch = self.Pitch_Max * Scalar.AngleBetween(gaze.X, attitude.X) / (90 - self.Pitch_Max);
        self.headX = Scalar.ApproachAngle(self.headX, yaw, rate);
        self.headY = Scalar.ApproachAngle(self.headY, pitch, rate);
    }

    private void Glance(float rate)
    {
        const float Arrived = 0.005f;
        if (self.loop == 0 && MathF.Abs(self.headX - glanceX) < Arrived && MathF.Abs(self.headY - glanceY) < Arrived)
            (glanceX, glanceY) = (DrawGlance(self.Yaw_Max), DrawGlance(self.Pitch_Max));
        EaseHead(glanceX, glanceY, rate);
    }

    private int DrawGlance(float range)
    {
        int share = self.IsPlayer ? 5 : 2;
        int lowest = (int)MathF.Floor(-range) / share;
        return Rng.Int(lowest, Math.Max(lowest, (int)MathF.Floor(range) / share - 1));
    }

    private void EaseHead(float x, float y, float rate)
    {
        self.headX = Scalar.LerpAngle(self.headX, x, rate);
        self.headY = Scalar.LerpAngle(self.headY, y, rate);
    }
}
