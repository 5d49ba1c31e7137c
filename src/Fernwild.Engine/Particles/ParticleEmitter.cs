/*
 * Simulates particles in world space, one Clock.Step for each call of AfterAnimation. A tick first
 * ages, moves and collides the living, then adds the burst and the rate's share, and last notifies
 * whatever was struck. The living fill the front of one array and count marks where they end, so
 * births append there and deaths shrink it. OnEnable resets the counters and may run that same
 * tick many times over to give a head start.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;

namespace Fernwild.Engine.Particles;

/// <summary>Sends out and moves particles. It starts afresh whenever it is enabled, so it can live in a pool.</summary>
public sealed class ParticleEmitter(ParticleSettings settings) : Component, IAfterAnimation
{
    private readonly List<Node> struck = [];
    private Particle[] particles = [];
    private int count;
    private int ticks;
    /// <summary>
    /// The fraction of a particle that the rate has earned but not yet sent out.
    /// </summary>
    private float owed;
    private Vector3 lastOrigin;

    public ParticleSettings Settings { get; } = settings;

    /// <summary>Multiplies the rate; at 0 the living particles die out and no more come.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Particles pass through colliders on and under this node, such as their caster.</summary>
    public Node? Ignores { get; set; }

    /// <summary>
    /// A view of the working array, which the next tick changes in place, so it should be read at
    /// once and not kept.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>After bones and cameras, on which emitters may ride.</summary>
    public override int Order => 200;

    /// <summary>
    /// Only the x scale counts, made positive so that a mirrored node does not give negative sizes
    /// or speeds.
    /// </summary>
    private float Scale => MathF.Abs(Node.Scale.X);

    public void AfterAnimation()
    {
        // On the first tick lastOrigin may date from before the emitter was last enabled, so it is
        // not used.
        var carried = Settings.FollowsNode && ticks > 0 ? Node.Position - lastOrigin : Vector3.Zero;
        lastOrigin = Node.Position;
        var swirl = Rotations.About(Vectors.Up, Settings.Swirl * Clock.Step);
        // Runs backwards because a dead particle is replaced by the last living one, which has
        // then already been advanced. Running forwards would skip the one moved in.
        for (var i = count - 1; i >= 0; i--)
        {
            if (!Advance(ref particles[i], carried, swirl))
                particles[i] = particles[--count];
        }

        // Births come after the loop above, so newborns are drawn where they were born and first
        // move on the next tick.
        if (ticks == 0)
            Emit(Settings.Burst);
        if (ticks++ * Clock.Step < Settings.Duration)
        {
            owed += Settings.Rate * Intensity * Clock.Step;
            Emit((int)owed);
            // Keeps the remainder so that slow rates still add up: at 0.4 a tick, the third tick
            // reaches 1.2, sends one and keeps 0.2.
            owed %= 1;
        }
        TellTheStruck();
    }

    /// <summary>Sends out this many particles now, as far as there is room.</summary>
    public void Emit(int amount)
    {
        // Whatever exceeds the capacity is dropped, not queued for later.
        var total = Math.Min(count + amount, Settings.Capacity);
        // Doubling keeps the copying rare, and the capacity caps it. The array never shrinks, so
        // enabling again reuses it.
        if (total > particles.Length)
            Array.Resize(ref particles, Math.Min(Math.Max(total, particles.Length * 2), Settings.Capacity));
        while (count < total)
            particles[count++] = Newborn();
    }

    protected override void OnEnable()
    {
        (count, ticks, owed) = (0, 0, 0);
        // AfterAnimation raises ticks, which ends this loop. The burst falls within the head
        // start, and strikes are reported during it too.
        while (ticks * Clock.Step < Settings.HeadStart)
            AfterAnimation();
    }

    private Particle Newborn()
    {
        // The birthplace is in units of the volume, so a volume of (2, 0, 1) flattens a ring into
        // a level ellipse.
        var position = Node.ToWorld(Birthplace() * Settings.Volume);
        var particle = new Particle
        {
            Position = position,
            LastPosition = position,
            Velocity = Node.Rotation.Turn(Heading()) * Settings.Speed.Draw() * Scale,
            BirthSize = Settings.Size.Draw() * Scale,
            Angle = Settings.Spin == 0 ? 0 : Rng.Float(0, 360),
            Spin = Settings.Spin.Draw(),
            Lifetime = Settings.Lifetime.Draw(),
        };
        Dress(ref particle);
        return particle;
    }

    private Vector3 Birthplace() =>
        Settings.Place switch
        {
            BirthPlace.Box => new Vector3(Rng.Float(-1, 1), Rng.Float(-1, 1), Rng.Float(-1, 1)),
            BirthPlace.Ring => Rotations.About(Vectors.Up, Rng.Float(0, 360)).Turn(Vectors.Forward),
            _ => Rng.InSphere(),
        };

    private Vector3 Heading()
    {
        var axis = Settings.Direction.Unit();
        if (Settings.Cone == 0)
            return axis;

        // Drawing the cosine, not the angle, spreads them evenly over the cone's cap.
        var along = Rng.Float(MathF.Cos(Settings.Cone * Scalar.ToRadians), 1);
        // A random unit vector at right angles to the axis. With the cosine and sine as weights,
        // the sum keeps a length of 1.
        var aside = Rotations.About(axis, Rng.Float(0, 360)).Turn(axis.Perpendicular());
        return axis * along + aside * MathF.Sqrt(1 - along * along);
    }

    private bool Advance(ref Particle particle, Vector3 carried, Quaternion swirl)
    {
        particle.Age += Clock.Step;
        if (particle.Age >= particle.Lifetime)
            return false;

        particle.LastPosition = particle.Position;
        particle.Velocity += Settings.Acceleration * (Scale * Clock.Step);
        // Held at zero, since a drag above one per step would otherwise reverse the velocity.
        particle.Velocity *= MathF.Max(0, 1 - Settings.Drag * Clock.Step);
        // The node's own movement shifts the position but stays out of the velocity, so it does
        // not build up or suffer drag.
        particle.Position += particle.Velocity * Clock.Step + carried;
        // The tick has already set lastOrigin to the node's present position, so the circle is
        // centred there. The velocity is not turned.
        if (Settings.Swirl != 0)
            particle.Position = lastOrigin + swirl.Turn(particle.Position - lastOrigin);
        particle.Angle += particle.Spin * Clock.Step;
        Dress(ref particle);
        return Settings.HitMask == 0 || !Strikes(particle);
    }

    private void Dress(ref Particle particle)
    {
        var life = particle.Age / particle.Lifetime;
        var colour = Settings.EndColour is { } end ? Colour.Lerp(Settings.Colour, end, life) : Settings.Colour;
        // The lower of the two fades wins, so they may overlap. With a FadeOut of 0.4, a life of
        // 0.8 leaves 0.2 / 0.4, half the opacity.
        var opacity = MathF.Min(Share(life, Settings.FadeIn), Share(1 - life, Settings.FadeOut));
        particle.Colour = colour.WithAlpha(colour.A * opacity);
        particle.Size = particle.BirthSize * float.Lerp(1, Settings.Growth, life);
    }

    /// <summary>
    /// A fade of zero length gives 1 here and never reaches the division.
    /// </summary>
    private static float Share(float part, float whole) => part >= whole ? 1 : part / whole;

    private bool Strikes(in Particle particle)
    {
        var flight = particle.Position - particle.LastPosition;
        // Sweeps the whole path of this tick, so a fast particle cannot jump over a thin collider.
        // The radius is a quarter of the birth width and ignores growth.
        var isHit = PhysicsWorld.Current.CastSphere(
            particle.LastPosition,
            particle.BirthSize / 4,
            flight,
            flight.Length(),
            out var hit,
            Settings.HitMask,
            Ignores
        );
        // The body's node stands for all of its colliders, and each target is listed once however
        // many particles hit it.
        if (isHit && (hit.Collider.Body?.Node ?? hit.Collider.Node) is var target && !struck.Contains(target))
            struck.Add(target);
        return isHit;
    }

    private void TellTheStruck()
    {
        foreach (var target in struck)
        foreach (var component in target.Components)
        {
            if (component is IParticleHit listener && component.IsLive)
                listener.OnParticleHit(Node);
        }
        // Emptied each tick, so a target is told again only if it is struck again.
        struck.Clear();
    }
}
