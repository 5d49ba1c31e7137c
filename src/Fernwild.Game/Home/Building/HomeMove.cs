using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Services.Touch;

namespace Fernwild.Game.Home.Building;

/// <summary>Drives the rigid body beside it with the stick: forward and back along its facing, sideways to turn.</summary>
public sealed class HomeMove : Component, IFixedStep
{
    private const float AirborneDivisor = 5;
    private const float FullPushFromStick = 0.5f;
    private const float TurnEase = 0.1f;

    /// <summary>Off the ground every push is a fifth as strong.</summary>
    public bool IsOnGround { get; set; }

    /// <summary>The last push, which a stick that is only held sideways repeats.</summary>
    public Vector3 MoveVec { get; private set; }

    public float moveSpeed { get; init; } = 5;

    /// <summary>Degrees by which a step aims past the present heading, at full sideways stick.</summary>
    public float rotateSpeed { get; init; } = 5;

    private RigidBody body => field ??= Node.Require<RigidBody>();

    public void FixedStep()
    {
        var stick = TouchControls.Current.Stick;
        if (stick == Vector2.Zero)
        {
            body.Velocity = MoveVec = Vectors.Up * body.Velocity.Y;
            return;
        }
        MoveFixedUpdate(stick.Y);
        UpdateRotate(stick.X);
    }

    private void MoveFixedUpdate(float forward)
    {
        var push = Node.Forward * (IsOnGround ? moveSpeed : moveSpeed / AirborneDivisor);
        MoveVec = forward switch
        {
            < 0 => push * forward / 2,
            0 => MoveVec,
            < FullPushFromStick => push / 2,
            _ => push,
        };
        body.Push(MoveVec, PushMode.Acceleration);
    }

    private void UpdateRotate(float sideways)
    {
        var targetEuler = Node.Rotation.ToEuler() + Vectors.Up * sideways * rotateSpeed;
        Node.Rotation = Rotations.Blend(Node.Rotation, Rotations.Euler(targetEuler), TurnEase);
    }
}
