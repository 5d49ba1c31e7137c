/*
 * Checks the physics world through small staged scenes: pushes, casts, contacts, resting,
 * triggers, layers, particles and a crowd. A test places bodies, scenery or ground with the
 * helpers at the end, lets the game tick, and compares positions or the messages that a Listener
 * wrote down. The world is reached through a static property, so the driver must be running before
 * anything is placed. Steps are 0.02 seconds, and the shapes have round sizes so that expected
 * distances can be worked out by hand.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Particles;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Terrain;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Engine.Physics;

public sealed class PhysicsTests : IDisposable
{
    private static readonly Shape Ball = Shape.Sphere(1);
    private static readonly Shape Trunk = Shape.Capsule(new(0, -5, 0), new(0, 5, 0), 1);
    /// <summary>
    /// The box is given by its full size, so its faces lie 1 from the centre, as far as the
    /// surfaces of the ball and the trunk. Tests that swap the shapes rely on this to share one set
    /// of expected numbers.
    /// </summary>
    private static readonly Shape Crate = Shape.Box(new(2));
    /// <summary>
    /// Attribute arguments must be constants, so the theories name a shape by text and look it up
    /// here.
    /// </summary>
    private static readonly Dictionary<string, Shape> Shapes = new()
    {
        ["ball"] = Ball,
        ["trunk"] = Trunk,
        ["crate"] = Crate,
    };

    private readonly GameDriver game = new();

    private static PhysicsWorld World => PhysicsWorld.Current;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(PushMode.Acceleration, 2)]
    [InlineData(PushMode.VelocityChange, 100)]
    [InlineData(PushMode.Impulse, 20)]
    [InlineData(PushMode.Force, 0.4f)]
    public void A_push_is_added_before_drag_and_never_along_a_locked_axis(PushMode mode, float gained)
    {
        // Mass 5 divides only Impulse and Force, and only Acceleration and Force are multiplied by
        // the step: 100 × 0.02 = 2, 100 / 5 = 20 and 100 / 5 × 0.02 = 0.4.
        var body = Body(Vector3.Zero, Ball);
        (body.Mass, body.Drag, body.Locks) = (5, 4, AxisLocks.MoveZ);
        body.Push(new(100, 0, 100), mode);
        game.Tick();

        // Drag 4 takes 4 × 0.02 = 0.08 of the speed after the push has been added, hence 0.92.
        // Drag applied first would leave the full gain.
        AssertNear(new(gained * 0.92f, 0, 0), body.Velocity);
        // The position moves by the new velocity of the same tick, not by the one before it.
        AssertNear(body.Velocity * 0.02f, body.Node.Position);
    }

    [Theory]
    [InlineData("ball")]
    [InlineData("trunk")]
    [InlineData("crate")]
    public void Scenery_stops_a_body_and_a_cast_at_its_surface(string shape)
    {
        var scenery = Scenery(new(1000, 0, 10), Shapes[shape]);
        var body = Body(new(1000, 0, 0), Ball);
        var ears = body.Node.Add(new Listener());

        // The ray starts at the centre of the body's own ball and must report the scenery, not
        // that ball. An endless length is allowed.
        Assert.True(World.CastRay(body.Node.Position, Vectors.Forward, float.PositiveInfinity, out var hit));
        Assert.Same(scenery, hit.Collider);
        AssertNear(new(1000, 0, 9), hit.Point);
        AssertNear(-Vectors.Forward, hit.Normal);
        Assert.True(World.CastSphere(body.Node.Position, 2, Vectors.Forward, 20, out hit));
        // The centre of the cast sphere travels 10 less the scenery's 1 and its own radius 2.
        Assert.Equal(7, hit.Distance, 0.01f);
        // The surface is at 9, so a line that ends at 8.9 falls short, and the next ray passes 0.1
        // beside it.
        Assert.False(World.CastLine(body.Node.Position, new(1000, 0, 8.9f), out _));
        Assert.False(World.CastRay(new(1001.1f, 0, 0), Vectors.Forward, 20, out _));
        Assert.False(World.CastRay(body.Node.Position, Vectors.Forward, 20, out _, Layers.Mask(Layers.Walk)));
        // The far surface is at 11, two away from this centre, so a radius of 2.1 touches and 1.9
        // does not.
        Assert.True(World.AnyInSphere(new(1000, 0, 13), 2.1f, Layers.Mask(Layers.Tree)));
        Assert.False(World.AnyInSphere(new(1000, 0, 13), 1.9f, Layers.Mask(Layers.Tree)));

        body.Velocity = new(0, 0, 10);
        game.Play(2);
        AssertNear(new(1000, 0, 8), body.Node.Position, 0.1f);
        Assert.Same(scenery, ears.Last.Other);
        // A contact normal points from the other collider towards the listener's body, here back
        // against the way it was moving.
        AssertNear(-Vectors.Forward, ears.Last.Normal, 0.02f);
    }

    [Theory]
    [InlineData("ball")]
    [InlineData("crate")]
    public void A_thrown_body_comes_to_rest_on_the_ground(string shape)
    {
        Ground(10);
        var body = Body(new(50, 60, 50), Shapes[shape]);
        (body.FeelsGravity, body.Friction, body.AngularDrag, body.Velocity) = (true, 0.6f, 3, new(3, -40, 0));
        game.Play(8);

        // Ball and crate both reach 1 below their centre, so either rests at 10 + 1.
        Assert.Equal(11, body.Node.Position.Y, 0.1f);
        Assert.True(body.Velocity.Length() < 0.3f, $"Still moving at {body.Velocity}.");
        Assert.True(World.CastSphere(new(20, 50, 20), 2, Vectors.Down, 100, out var hit));
        // From height 50 down to the ground at 10, less the sphere's radius 2.
        Assert.Equal(38, hit.Distance, 0.2f);
    }

    [Fact]
    public void A_collider_on_a_bone_names_itself_to_the_body_that_it_touches()
    {
        var biter = Body(Vector3.Zero, Ball);
        var jaw = biter.Node.AddChild("neck").AddChild("jaw").With(new Collider { Shape = Ball });
        var victim = Body(new(0, 0, 5), Ball);
        // With both bodies locked the overlap cannot be pushed apart, so the contact lasts until
        // the neck is moved back.
        victim.Locks = biter.Locks = AxisLocks.All;
        var ears = victim.Node.Add(new Listener());
        game.Tick();

        jaw.Parent!.LocalPosition = new(0, 0, 3.5f);
        game.Tick(2);
        // A listener that joins during a contact hears the stays from then on, and the parting
        // too, though it missed the start.
        var latecomer = victim.Node.Add(new Listener());
        game.Tick();
        jaw.Parent.LocalPosition = Vector3.Zero;
        game.Tick(2);

        // Three ticks of touching give three stays. The two ticks after the jaw is withdrawn give
        // one parting, not two.
        Assert.Equal(["stay jaw", "stay jaw", "stay jaw", "part jaw"], ears.Heard);
        Assert.Equal(["stay jaw", "part jaw"], latecomer.Heard);
        // The jaw has no rigid body of its own; its collider belongs to the body further up the
        // tree.
        Assert.Same(biter, ears.Last.Other.Body);
        AssertNear(Vectors.Forward, ears.Last.Normal);
        // The jaw reaches to 4.5 and the victim begins at 4, and the reported point is the middle
        // of that overlap.
        AssertNear(new(0, 0, 4.25f), ears.Last.Point);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.25f, 0.25f)]
    public void Overlap_is_undone_no_faster_than_either_body_allows(float limit, float gained)
    {
        var (light, heavy) = (Body(Vector3.Zero, Ball), Body(new(1, 0, 0), Ball));
        (light.MaxSeparationSpeed, heavy.Mass) = (limit, 4);
        game.Play(1);

        // One second at 0.25 undoes 0.25 of the overlap, shared against the masses: the light body
        // takes four fifths, 0.2, and the heavy one 0.05.
        AssertNear(new(-gained * 0.8f, 0, 0), light.Node.Position);
        AssertNear(new(1 + gained * 0.2f, 0, 0), heavy.Node.Position);
        // Separation shifts positions only. Had it become velocity, the bodies would drift on
        // after they were clear.
        Assert.Equal(Vector3.Zero, light.Velocity);
    }

    [Theory]
    [InlineData(true, 13, 0.5f)]
    [InlineData(false, 11, 2)]
    public void A_body_that_rests_on_no_other_falls_past_one_to_the_ground_and_is_pushed_aside(
        bool restsOnBodies,
        float height,
        float aside
    )
    {
        Ground(10);
        var block = Body(new(50, 11, 50), Crate);
        block.Locks = AxisLocks.All;
        // Half a unit off the block's centre makes the +X side the nearest way out.
        var ball = Body(new(50.5f, 16, 50), Ball);
        (ball.FeelsGravity, ball.RestsOnBodies) = (true, restsOnBodies);
        game.Play(3);

        // A ball that may rest stays on the block's top: 12 + 1 = 13. Otherwise it sinks to 10 + 1
        // = 11 and is pushed out past the face at 51 by its radius, to 52.
        AssertNear(new(50 + aside, height, 50), ball.Node.Position, 0.05f);
    }

    /// <summary>
    /// What rests on no other body may still be pressed down onto the ground: a body that falls on it stays on top, and
    /// a hunter's jaw deep in a carcass on a slope presses it to the ground instead of heaving it up the slope.
    /// </summary>
    [Fact]
    public void A_body_that_rests_on_no_other_still_bears_one_that_falls_on_it()
    {
        Ground(10);
        var block = Body(new(50, 11, 50), Crate);
        (block.Locks, block.RestsOnBodies) = (AxisLocks.All, false);
        // Here the lower body has the setting and the falling one does not. It is the upper body's
        // own setting that decides whether it is held up.
        var ball = Body(new(50.5f, 16, 50), Ball);
        ball.FeelsGravity = true;
        game.Play(3);

        AssertNear(new(50.5f, 13, 50), ball.Node.Position, 0.05f);
    }

    [Fact]
    public void A_trigger_reports_one_visit_even_when_the_visitor_sleeps_or_vanishes_in_it()
    {
        var zone = Stage.Add(new Node("zone").With(new Collider { Shape = Shape.Box(new(10)), IsTrigger = true }));
        var ears = zone.Add(new Listener());
        var body = Body(new(1, 0, 0), Ball);
        game.Tick(2);
        // Falling asleep inside the zone must not count as leaving, nor waking as a second entry.
        body.Sleep();
        game.Tick(2);
        body.Wake();
        game.Tick();
        // The exact comparison holds because a trigger never pushes what is in it.
        Assert.Equal(new Vector3(1, 0, 0), body.Node.Position);
        body.Node.Destroy();
        game.Tick(3);

        // Destroying the visitor still ends the visit, and its node can still be named in that
        // message.
        Assert.Equal(["enter body", "leave body"], ears.Heard);
    }

    [Theory]
    [InlineData(0, 6.9f, 0, 0, true)]
    [InlineData(0, 7.1f, 0, 0, false)]
    [InlineData(3, -1.9f, 3, 90, true)]
    [InlineData(3, -2.1f, 3, 90, false)]
    [InlineData(20.6f, 6.6f, 0, 0, true)]
    [InlineData(20.8f, 6.8f, 0, 0, false)]
    public void A_capsule_meets_a_slab_on_either_face_and_round_its_edge(
        float x,
        float y,
        float z,
        float pitch,
        bool meets
    )
    {
        // The slab's half sizes are 20, 1 and 20, and the trunk's ends reach 6 from its centre.
        // Upright at 6.9 it reaches down to 0.9 and meets the top face at 1; at 7.1 it stops at
        // 1.1. Lying down at -1.9 it reaches up to -0.9, past the lower face at -1.
        var slab = new Collider
        {
            Shape = Shape.Box(new(40, 2, 40)),
            IsTrigger = true,
            IsFixed = true,
        };
        var ears = Stage.Add(new Node("slab").With(slab)).Add(new Listener());
        Body(new(x, y, z), Trunk).Node.Rotation = Rotations.Euler(pitch, 0, 0);
        game.Tick();

        // At the edge the lower cap's centre is 0.6 out and 0.6 up from the corner, 0.85 away and
        // within radius 1. With 0.8 and 0.8 it is 1.13 away: a miss, though each gap alone is
        // below 1.
        Assert.Equal(meets, ears.Heard.Contains("enter body"));
    }

    [Fact]
    public void Scenery_that_comes_or_goes_beside_a_moving_body_is_met_or_passed_at_once()
    {
        var body = Body(Vector3.Zero, Ball);
        game.Tick();

        // The scenery is added after a tick has already run beside the empty place, so whatever
        // the world remembers about the body's surroundings must take in the change.
        var scenery = Scenery(new(0, 0, 3), Trunk);
        body.Velocity = new(0, 0, 5);
        game.Play(1);
        AssertNear(new(0, 0, 1), body.Node.Position, 0.1f);

        scenery.Enabled = false;
        // The stop took the body's speed, so it is given again. With the scenery disabled it
        // covers 5 units from 1 to 6.
        body.Velocity = new(0, 0, 5);
        game.Play(1);
        AssertNear(new(0, 0, 6), body.Node.Position, 0.1f);
    }

    [Fact]
    public void Ignored_layers_and_casters_are_passed_through()
    {
        Scenery(new(0, 0, 5), Trunk);
        var caster = Body(new(0, 0, 10), Ball);
        var missile = Body(Vector3.Zero, Ball);
        // Two separate rules are needed to get through: the layer table lets the missile past the
        // tree at 5, and Ignores lets it past the caster at 10.
        missile.Node.Require<Collider>().Ignores = caster.Node;
        World.Meets[Layers.Tree, Layers.Default] = false;
        missile.Velocity = new(0, 0, 20);
        game.Play(1);

        AssertNear(new(0, 0, 20), missile.Node.Position);
    }

    [Fact]
    public void The_centre_of_mass_follows_the_solid_colliders_and_the_scale()
    {
        var body = Body(new(5, 0, 0), Shape.Sphere(1, new(0, 4, 0)));
        // A solid ball of this size at the node's origin would pull the centre far down from 4, so
        // the result shows that triggers carry no weight.
        body.Node.AddChild("sense").Add(new Collider { Shape = Shape.Sphere(9), IsTrigger = true });
        AssertNear(new(5, 4, 0), body.WorldCentreOfMass);
        body.Node.LocalScale = new(0.5f);
        // CentreOfMass is measured from the node but includes its scale: 4 × 0.5 = 2.
        AssertNear(new(0, 2, 0), body.CentreOfMass);
    }

    [Fact]
    public void Particles_die_on_what_they_strike_and_tell_it_once_a_tick()
    {
        var ears = Body(new(0, 5, 0), Ball).Node.Add(new Listener());
        var settings = new ParticleSettings
        {
            Burst = 5,
            Speed = 20,
            HitMask = Layers.Everything,
        };
        var emitter = Stage.Add(new Node("spray")).Add(new ParticleEmitter(settings));
        game.Play(0.5f);

        // Five particles strike the ball, yet it is told once for the tick and not once for each
        // particle.
        Assert.Equal(["struck by spray"], ears.Heard);
        Assert.Equal(0, emitter.Particles.Length);
    }

    [Fact]
    public void A_crowd_in_a_wood_repeats_exactly_and_allocates_nothing()
    {
        var first = RunCrowd(out _);
        game.Restart();
        // Positions are compared without tolerance, so any dependence on leftover state or on an
        // unstable order would show.
        Assert.Equal(first, RunCrowd(out var bytes));
        Assert.InRange(bytes, 0, 100);
    }

    private Vector3[] RunCrowd(out long bytesPerTick)
    {
        Ground(0);
        for (var i = 0; i < 2500; i++)
            Scenery(new(i % 50 * 16, 0, i / 50 * 16), Trunk);
        var herd = Enumerable
            .Range(0, 100)
            .Select(i => Body(new(100 + i % 10 * 11, 1, 100 + i / 10 * 11), Ball))
            .ToArray();
        foreach (var body in herd)
        {
            (body.Drag, body.AngularDrag) = (4, 4);
            for (var bone = 1; bone < 5; bone++)
                body.Node.AddChild("bone", new(0, 1, bone))
                    .Add(new Collider { Shape = Shape.Capsule(default, Vectors.Forward, 1) });
        }

        void Run(int ticks)
        {
            for (var tick = 0; tick < ticks; tick++)
            {
                for (var i = 0; i < herd.Length; i++)
                    herd[i].Push(new(MathF.Sin(i) * 30, -10, MathF.Cos(i) * 30), PushMode.Acceleration);
                game.Tick();
            }
        }

        // The first 200 ticks are not measured, which lets buffers grow and methods compile before
        // the count begins.
        Run(200);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(200);
        bytesPerTick = (GC.GetAllocatedBytesForCurrentThread() - before) / 200;
        return [.. herd.Select(body => body.Node.Position)];
    }

    /// <summary>
    /// The collider is on the node before the rigid body joins it. The name "body" is what
    /// listeners write in their messages.
    /// </summary>
    private static RigidBody Body(Vector3 position, Shape shape) =>
        Stage
            .Add(new Node("body") { LocalPosition = position }.With(new Collider { Shape = shape }))
            .Add(new RigidBody());

    /// <summary>
    /// Fixed colliders without a rigid body, on the Tree layer that the masks and the layer table
    /// in the tests refer to.
    /// </summary>
    private static Collider Scenery(Vector3 position, Shape shape) =>
        Stage
            .Add(new Node("tree") { LocalPosition = position, Layer = Layers.Tree })
            .Add(new Collider { Shape = shape, IsFixed = true });

    private static void Ground(float height) =>
        Stage.Add(new Node("ground").With(new GroundCollider(new HeightField(65, new(800), new(0, height, 0)))));

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.005f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, found {actual}.");

    /// <summary>
    /// Writes down messages in the order of their arrival, one line for each call, so a test can
    /// compare both order and number. Last is set only by a stay and keeps the final contact after
    /// the parting.
    /// </summary>
    private sealed class Listener : Component, IContactStay, IContactExit, ITriggerEnter, ITriggerExit, IParticleHit
    {
        public List<string> Heard { get; } = [];
        public Contact Last { get; private set; }

        public void OnContactStay(in Contact contact)
        {
            Last = contact;
            Heard.Add($"stay {contact.Other.Node}");
        }

        public void OnContactExit(Collider other) => Heard.Add($"part {other.Node}");

        public void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.Node}");

        public void OnTriggerExit(Collider other) => Heard.Add($"leave {other.Node}");

        public void OnParticleHit(Node emitter) => Heard.Add($"struck by {emitter}");
    }
}
