using Fernwild.Content.Animals.Motions.Posing;
using Fernwild.Engine.Animation;

namespace Fernwild.Content.Animals.Motions;

/// <summary>
/// A movement told in body terms, fit for any anatomy; a <see cref="Choreographer"/> turns it into a clip for one.
/// Where a motion takes a frame, that is the frame index, 0 to 15, on which the rules play the matching sound.
/// </summary>
public abstract record Motion
{
    private const float LastFrame = 15;

    /// <summary>A length in place of the one that suits the animal's size.</summary>
    public float? Seconds { get; init; }

    /// <summary>Whether the motion ends as it began, and so may start over.</summary>
    public virtual bool Loops => true;

    /// <summary>Plays a gesture on top of this motion: a bite on a run, a roar on a sit.</summary>
    public Motion With(Motion gesture) => new Layered(this, gesture);

    public float SecondsFor(Figure figure) => Math.Max(PoseClip.ShortestSeconds, Seconds ?? NaturalSeconds(figure));

    /// <summary>The forward speed at which the feet keep still on the ground; zero when the motion is no gait.</summary>
    public virtual float TravelSpeed => 0;

    /// <summary>Adds the motion to a pose, at a point <paramref name="t"/> between its start (0) and its end (1).</summary>
    public abstract void Apply(BodyPose pose, float t);

    protected abstract float NaturalSeconds(Figure figure);

    /// <summary>The point of a motion at which a frame index falls.</summary>
    protected static float At(int frame) => frame / LastFrame;

    /// <summary>A pulse that peaks on each of the frames and lasts <paramref name="reach"/> frames either side.</summary>
    protected static float Beats(float t, int[] frames, float reach) =>
        frames.Select(frame => Curve.Pulse(t, At(frame), reach / LastFrame)).DefaultIfEmpty().Max();
}
