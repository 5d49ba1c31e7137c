using Fernwild.Engine.Maths;

namespace Fernwild.Content.Sound.Synthesis;

/// <summary>An animal's voice: a train of pulses and some breath, shaped by the resonances of an opening mouth.</summary>
/// <param name="Rasp">How ragged the pulses are, 0..1.</param>
/// <param name="Breath">The share of noise, 0..1.</param>
/// <param name="Mouth">The first resonance, as a multiple of the pitch.</param>
/// <param name="Ring">How sharp the resonances are: a hollow crest rings, a wide throat does not.</param>
/// <param name="Flutter">Beats a second of a rattle or a trill.</param>
internal sealed record Throat(float Rasp, float Breath, float Mouth, float Ring, float Flutter)
{
    public static readonly Throat Roar = new(Rasp: 0.8f, Breath: 0.45f, Mouth: 4.5f, Ring: 3, Flutter: 27);
    public static readonly Throat Bellow = new(Rasp: 0.35f, Breath: 0.15f, Mouth: 3, Ring: 4, Flutter: 15);
    public static readonly Throat Horn = new(Rasp: 0.06f, Breath: 0.05f, Mouth: 2, Ring: 8, Flutter: 5);
    public static readonly Throat Screech = new(Rasp: 0.5f, Breath: 0.3f, Mouth: 2.4f, Ring: 5, Flutter: 48);
    public static readonly Throat Chirp = new(Rasp: 0.1f, Breath: 0.06f, Mouth: 1.5f, Ring: 4, Flutter: 24);
    public static readonly Throat Hiss = new(Rasp: 0.9f, Breath: 0.85f, Mouth: 7, Ring: 2, Flutter: 19);
    public static readonly Throat Song = new(Rasp: 0.02f, Breath: 0.02f, Mouth: 1.4f, Ring: 5, Flutter: 3);

    /// <summary>One cry. Its pitch starts at <paramref name="hertz"/>, rises by a factor and ends at another.</summary>
    public void Cry(Track track, float start, float duration, float hertz, float rise, float end)
    {
        Resonance[] mouth = [new(Ring), new(Ring * 1.3f), new(Ring * 1.5f)];
        var (phase, jitter, strength, beat) = (0f, 1f, 1f, 0f);
        track.Add(start, duration, t =>
        {
            var contour = Scalar.Lerp(1, rise, Scalar.SmoothStep(0, 0.3f, t));
            contour = Scalar.Lerp(contour, end, Scalar.SmoothStep(0.4f, 1, t));
            phase += hertz * contour * jitter / Track.Rate;
            if (phase >= 1)
                (phase, jitter, strength) = (
                    phase - 1,
                    1 + Rasp * track.Between(-0.14f, 0.14f),
                    1 - Rasp * track.Between(0, 0.7f)
                );
            beat += Flutter * (1.2f - 0.5f * t) / Track.Rate;
            var pulse = (MathF.Exp(-phase * 7) - 0.14f) * strength;
            var source = pulse * (1 - Breath) * 2 + track.Between(-1, 1) * Breath * (1.3f - phase);
            var formant = hertz * Mouth * (0.65f + 0.55f * Envelope.Swell(MathF.Pow(t, 0.7f)));
            var shaped =
                mouth[0].Pass(source, formant)
                + 0.6f * mouth[1].Pass(source, formant * 2.1f)
                + 0.3f * mouth[2].Pass(source, formant * 3.7f)
                + 0.12f * MathF.Sin(phase * MathF.Tau) * strength;
            var flutter = 1 - (0.1f + 0.3f * Rasp) * (1 + MathF.Sin(beat * MathF.Tau)) / 2;
            return MathF.Tanh(shaped * (1 + 3 * Rasp)) * flutter * Envelope.Held(t);
        });
    }
}
