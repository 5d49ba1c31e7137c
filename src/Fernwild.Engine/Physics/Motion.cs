namespace Fernwild.Engine.Physics;

/// <summary>A body's velocities during one step, and how readily they give way. Locked axes never give.</summary>
internal sealed class Motion
{
    private Quaternion orientation = Quaternion.Identity;
    private Vector3 freeTurns;
    private float inverseMass;
    private float inverseInertia;

    public Vector3 Centre { get; private set; }
    public Vector3 FreeMoves { get; private set; }
    public Vector3 Velocity { get; set; }
    public Vector3 Spin { get; set; }

    /// <summary>Movement that only undoes overlap. It is forgotten after the step, so overlap never launches a body.</summary>
    public Vector3 Separation { get; set; }

    public void Begin(Vector3 centre, Quaternion rotation, AxisLocks locks, float mass, float inertia)
    {
        float Free(AxisLocks axis) => (locks & axis) == 0 ? 1 : 0;

        (Centre, orientation, inverseMass, inverseInertia) = (centre, rotation, 1 / mass, 1 / inertia);
        FreeMoves = new Vector3(Free(AxisLocks.MoveX), Free(AxisLocks.MoveY), Free(AxisLocks.MoveZ));
        freeTurns = new Vector3(Free(AxisLocks.TurnX), Free(AxisLocks.TurnY), Free(AxisLocks.TurnZ));
        Separation = Vector3.Zero;
    }

    public void SetVelocity(Vector3 velocity, Vector3 spin) =>
        (Velocity, Spin) = (velocity * FreeMoves, Unlocked(spin));

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(Spin, point - Centre);

    /// <summary>What one unit of impulse at a point does to the velocity and to the spin.</summary>
    public (Vector3 Move, Vector3 Turn) Response(Vector3 point, Vector3 direction) =>
        (direction * FreeMoves * inverseMass, Unlocked(Vector3.Cross(point - Centre, direction)) * inverseInertia);

    private Vector3 Unlocked(Vector3 spin) =>
        Vector3.Transform(Vector3.Transform(spin, Quaternion.Conjugate(orientation)) * freeTurns, orientation);
}
