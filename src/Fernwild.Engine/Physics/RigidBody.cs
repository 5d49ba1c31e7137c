using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;

namespace Fernwild.Engine.Physics;

/// <summary>
/// Lets pushes and contacts move a node. The node's pose is the body's pose: rules may set it at any time.
/// </summary>
public sealed class RigidBody : Component
{
    private Vector3 velocity;
    private Vector3 spin;
    private Vector3 pushed;

    public RigidBody() => Cluster = new Cluster(this);

    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
        }
    } = 1;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Grip on what it touches. Animals leave it at 0, because their drag stands for it.</summary>
    public float Friction { get; set; }

    /// <summary>How many times harder the body is to set spinning than its size alone would make it.</summary>
    public float Steadiness { get; init; } = 1;

    public AxisLocks Locks { get; set; }

    /// <summary>The fastest that the body is eased out of something that it overlaps.</summary>
    public float MaxSeparationSpeed { get; set; } = 10;

    /// <summary>
    /// Whether other bodies may hold this one up. One that may not rests only on what does not give, such as the
    /// ground: other bodies push it aside or press it down onto the ground, and never lift it or carry it.
    /// </summary>
    public bool RestsOnBodies { get; set; } = true;

    /// <summary>A kinematic body goes only where its node is put. It pushes others and sets off triggers.</summary>
    public bool IsKinematic { get; set; }
    public bool FeelsGravity { get; set; }

    /// <summary>A sleeping body costs next to nothing. A push, a velocity, a move or a bump wakes it.</summary>
    public bool IsAsleep { get; private set; }

    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            velocity = value;
            IsAsleep &= value == Vector3.Zero;
        }
    }

    /// <summary>Radians a second about world axes.</summary>
    public Vector3 Spin
    {
        get => spin;
        set
        {
            spin = value;
            IsAsleep &= value == Vector3.Zero;
        }
    }

    /// <summary>The centre of mass in the node's own space. Left unset, it is the middle of the solid colliders.</summary>
    public Vector3? BalancePoint { get; set; }

    /// <summary>From the node to the centre of mass, along the body's axes but in world units.</summary>
    public Vector3 CentreOfMass
    {
        get
        {
            PhysicsWorld.Current.Colliders.TakeInNewcomers();
            return (BalancePoint ?? Cluster.Middle) * Node.Scale;
        }
    }

    public Vector3 WorldCentreOfMass => Node.Position + Vector3.Transform(CentreOfMass, Node.Rotation);

    internal Cluster Cluster { get; }

    /// <summary>Those on the body's node, who hear of the touches of all its colliders.</summary>
    internal TouchListeners Listeners { get; } = new();

    /// <summary>The body as the solver sees it, valid during a step.</summary>
    internal Motion Motion { get; } = new();

    /// <summary>Gathers a push, which takes effect in the next physics step.</summary>
    public void Push(Vector3 push, PushMode mode)
    {
        pushed += push * Effect(mode);
        IsAsleep &= push == Vector3.Zero;
    }

    public void Sleep()
    {
        velocity = spin = pushed = Vector3.Zero;
        IsAsleep = true;
    }

    public void Wake() => IsAsleep = false;

    /// <summary>Turns the gathered pushes into velocity, applies drag, and readies <see cref="Motion"/>.</summary>
    internal void Accelerate(Vector3 gravity, float dt)
    {
        var isFree = !IsKinematic;
        Motion.Begin(WorldCentreOfMass, Node.Rotation, isFree ? Locks : AxisLocks.All, Mass, Mass * Gyration);
        if (FeelsGravity && !IsAsleep)
            pushed += gravity * dt;
        Motion.SetVelocity(
            (velocity + pushed) * MathF.Max(0, 1 - Drag * dt),
            spin * MathF.Max(0, 1 - AngularDrag * dt)
        );
        pushed = Vector3.Zero;
    }

    /// <summary>Moves the node by what the solver has left in <see cref="Motion"/>.</summary>
    internal void Advance(float dt)
    {
        (velocity, spin) = (Motion.Velocity, Motion.Spin);
        var position = Node.Position;
        var turn = spin.Length() * dt;
        if (turn > 1e-6f)
        {
            var rotation = Quaternion.CreateFromAxisAngle(Vector3.Normalize(spin), turn);
            var arm = position - Motion.Centre;
            position += (Vector3.Transform(arm, rotation) - arm) * Motion.FreeMoves;
            Node.Rotation = Quaternion.Normalize(rotation * Node.Rotation);
        }
        position += (velocity + Motion.Separation) * dt;
        if (position != Node.Position)
            Node.Position = position;
    }

    protected override void OnEnable()
    {
        Wake();
        PhysicsWorld.Current.Colliders.Add(this);
    }

    protected override void OnDisable()
    {
        Sleep();
        PhysicsWorld.Current.Colliders.Remove(this);
    }

    /// <summary>Inertia for each unit of mass. One figure for all axes keeps long animals from rolling like logs.</summary>
    private float Gyration
    {
        get
        {
            var reach = Cluster.Reach * MathF.Abs(Node.Scale.Y);
            return Steadiness * MathF.Max(0.4f * reach * reach, 0.01f);
        }
    }

    private float Effect(PushMode mode) =>
        mode switch
        {
            PushMode.Acceleration => Clock.Step,
            PushMode.VelocityChange => 1,
            PushMode.Impulse => 1 / Mass,
            PushMode.Force => Clock.Step / Mass,
            _ => throw new ArgumentOutOfRangeException(nameof(mode)),
        };
}
