using System.Runtime.InteropServices;
using Fernwild.Engine.Core;

namespace Fernwild.Engine.Physics;

/// <summary>
/// Stops touching bodies from moving into each other, by repeated small impulses, and eases overlapping ones apart
/// no faster than they allow. What does not give, such as the ground, has the last word in every pass: a few passes
/// cannot settle a heavy body that rests on a light one, and it is the heavy body that then sinks into the light one,
/// rather than the light one into the ground.
/// </summary>
internal sealed class ContactSolver
{
    private const int Passes = 4;

    /// <summary>The share of an overlap that is undone in one step.</summary>
    private const float SeparationRate = 0.4f;

    /// <summary>Overlap that is left alone, so that a resting contact stays in touch.</summary>
    private const float AllowedOverlap = 0.02f;

    /// <summary>
    /// How far from straight up a push must lean before a body that rests on no other can be pushed aside by it.
    /// Nearer the vertical the two pass through each other, until they meet side by side.
    /// </summary>
    private const float LeastLean = 0.05f;

    private readonly Motion immovable = new();
    private readonly List<Row> rows = [];
    private readonly List<Row> anchoredRows = [];

    public void Begin()
    {
        rows.Clear();
        anchoredRows.Clear();
    }

    public void Add(RigidBody? a, RigidBody? b, in Touch touch)
    {
        if (a is not null && b is not null)
        {
            a.Wake();
            b.Wake();
        }

        var (normal, depth) = (touch.Normal, touch.Depth);
        if (a is not null && b is not null && LiftsOneThatRestsOnNoBody(a, b, normal))
        {
            // Only the level part of the push acts, and only the overlap that lies along it is undone.
            var level = normal with { Y = 0 };
            float lean = level.Length();
            if (lean < LeastLean)
                return;
            (normal, depth) = (level / lean, depth * lean);
        }

        var limit = MathF.Min(a?.MaxSeparationSpeed ?? float.MaxValue, b?.MaxSeparationSpeed ?? float.MaxValue);
        var row = new Row(MotionOf(a), MotionOf(b), touch.Point, normal)
        {
            ClosingSpeed = MathF.Max(0, -depth) / Clock.Step,
            SeparationSpeed = Math.Clamp((depth - AllowedOverlap) * SeparationRate / Clock.Step, 0, limit),
            Friction = MathF.Max(a?.Friction ?? 0, b?.Friction ?? 0),
        };
        if (row.CanGive)
            (row.IsAnchored ? anchoredRows : rows).Add(row);
    }

    /// <summary>
    /// Whether a push would hold up a body that rests on no other. The first body is pushed along the normal and the
    /// second against it; a push that presses such a body down, onto the ground, acts whole.
    /// </summary>
    private static bool LiftsOneThatRestsOnNoBody(RigidBody a, RigidBody b, Vector3 normal) =>
        (!a.RestsOnBodies && normal.Y > 0) || (!b.RestsOnBodies && normal.Y < 0);

    public void Solve()
    {
        var between = CollectionsMarshal.AsSpan(rows);
        var anchored = CollectionsMarshal.AsSpan(anchoredRows);
        for (var pass = 0; pass < Passes; pass++)
        {
            Enforce(between);
            Enforce(anchored);
        }
        Rub(between);
        Rub(anchored);
    }

    private static void Enforce(Span<Row> all)
    {
        foreach (ref var row in all)
        {
            row.Block();
            row.Separate();
        }
    }

    private static void Rub(Span<Row> all)
    {
        foreach (ref var row in all)
            row.Rub();
    }

    private Motion MotionOf(RigidBody? body) => body is { IsAsleep: false } ? body.Motion : immovable;

    /// <summary>One direction at one point, along which two bodies push on each other.</summary>
    private struct Row
    {
        /// <summary>A body locked nearly square to the push would have to shoot off sideways to yield; it holds instead.</summary>
        private const float LeastYield = 0.2f;

        private readonly Motion a,
            b;
        private readonly Vector3 point,
            direction,
            moveA,
            turnA,
            moveB,
            turnB;
        private readonly float give,
            shiftGive;
        private float pushed,
            shifted;

        public Row(Motion a, Motion b, Vector3 point, Vector3 direction)
        {
            (this.a, this.b, this.point, this.direction) = (a, b, point, direction);
            (moveA, turnA) = Yield(a, point, direction);
            (moveB, turnB) = Yield(b, point, direction);
            shiftGive = Vector3.Dot(moveA + moveB, direction);
            var turning = Vector3.Cross(turnA, point - a.Centre) + Vector3.Cross(turnB, point - b.Centre);
            give = shiftGive + Vector3.Dot(turning, direction);
        }

        public float ClosingSpeed { get; init; }
        public float SeparationSpeed { get; init; }
        public float Friction { get; init; }
        public readonly bool CanGive => shiftGive > 0;

        /// <summary>Whether one side holds firm, so that only the other can give way.</summary>
        public readonly bool IsAnchored => moveA == default || moveB == default;

        private readonly Vector3 Relative => a.VelocityAt(point) - b.VelocityAt(point);

        public void Block()
        {
            var impulse = MathF.Max(0, pushed - (Vector3.Dot(Relative, direction) + ClosingSpeed) / give);
            Apply(impulse - pushed);
            pushed = impulse;
        }

        public void Separate()
        {
            var lacking = SeparationSpeed - Vector3.Dot(a.Separation - b.Separation, direction);
            var shift = MathF.Max(0, shifted + lacking / shiftGive);
            a.Separation += moveA * (shift - shifted);
            b.Separation -= moveB * (shift - shifted);
            shifted = shift;
        }

        public readonly void Rub()
        {
            if (Friction == 0)
                return;
            var sliding = Relative - direction * Vector3.Dot(Relative, direction);
            var speed = sliding.Length();
            if (speed < 1e-4f)
                return;
            var against = new Row(a, b, point, -sliding / speed);
            if (against.CanGive)
                against.Apply(MathF.Min(speed / against.give, Friction * pushed));
        }

        private static (Vector3, Vector3) Yield(Motion motion, Vector3 point, Vector3 direction) =>
            (direction * motion.FreeMoves).LengthSquared() < LeastYield ? default : motion.Response(point, direction);

        private readonly void Apply(float impulse)
        {
            a.Velocity += moveA * impulse;
            a.Spin += turnA * impulse;
            b.Velocity -= moveB * impulse;
            b.Spin -= turnB * impulse;
        }
    }
}
