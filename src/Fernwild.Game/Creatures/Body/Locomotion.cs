using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Game.Rpg;
using static Fernwild.Game.Creatures.AnimatorParameters;

namespace Fernwild.Game.Creatures.Body;

/// <summary>The forces on a creature's body: its own effort, the ground's support and gravity.</summary>
internal sealed class Locomotion(Creature self)
{
    private const float SlidePush = 64;
    private const float RisingGravity = 20;
    private const float FallingGravity = 50;
    private const float AttackBoost = 1.5f;
    private const float FollowerBoost = 1.5f;

    /// <summary>Under this drag a force acts at its face value.</summary>
    private const float GroundDrag = 4;

    /// <summary>What is left of a force with nothing to push against.</summary>
    private const float FlailingGrip = 1 / 8f;

    public void HoldHeight()
    {
        var normal = self.normal;
        if (self.IsOnGround && MathF.Max(MathF.Abs(normal.X), MathF.Abs(normal.Z)) > self.main.MaxSlope)
        {
            self.body.Push(normal with { Y = -normal.Y } * SlidePush, PushMode.Acceleration);
            // The living think again; a carcass keeps its countdown, or it would never go.
            self.behaviorCount = MathF.Min(self.behaviorCount, 0);
        }
        float lift = Math.Clamp(self.posY - self.Position.Y, -self.size, self.size);
        self.body.Push(Vectors.Up * lift, PushMode.VelocityChange);
    }

    public void Fall(float multiplier)
    {
        float gravity = self.body.Velocity.Y > 0 ? RisingGravity : FallingGravity;
        self.body.Push(Vectors.Down * (self.size * gravity * self.body.Drag * multiplier), PushMode.Acceleration);
    }

    public void Move(Vector3 direction, float force, bool jump)
    {
        // Small followers push harder, to keep up.
        if (self.IsFollower && self.main.IsGameScene && Player.Instance is { } player)
            force *=
                player.PlayerCreature.size
                / self.size
                * FollowerBoost
                * (self.anm[AnimatorParameters.Move] == Pace.Run ? self.Haste : 1);

        bool isAttacking = self.CanAttack && self.anm[Attack];
        self.Node.Rotation = Rotations.Blend(self.Node.Rotation, self.normAng, self.Ang_T * (isAttacking ? 2 : 1));
        if (direction == Vector3.Zero)
            return;
        if (isAttacking)
            force *= AttackBoost;

        // Pulling the stick back leaves the speed factor negative, which would drive the player's leap into the ground.
        float speed = jump && self.IsPlayer && self.CanJump ? self.size * self.anm.Speed : self.speed;
        self.body.Push(direction * (force * Grip() * speed), jump ? PushMode.VelocityChange : PushMode.Acceleration);
    }

    public void Thrust(Vector3 force) => self.body.Push(force * (Grip() * self.speed), PushMode.Acceleration);

    private float Grip()
    {
        bool isCarried = !self.IsInWater && !self.IsOnWater && (self.CanFly || self.OnJump);
        return self.CanSwim || self.IsOnGround || isCarried ? self.body.Drag / GroundDrag : FlailingGrip;
    }
}
