namespace Fernwild.Content.Sound.Synthesis;

/// <summary>
/// A looping piece of eight bars played twice: a held chord and a broken one in every bar, and a tune over them that
/// another instrument takes up the second time.
/// </summary>
internal sealed record Piece
{
    private const int StepsInBar = 8;
    private static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] BrokenChord = [0, 4, 7, 9, 7, 4, 9, 4];

    public required float BarSeconds { get; init; }

    /// <summary>The note of scale degree 1 in the tune.</summary>
    public required int Key { get; init; }

    /// <summary>The scale degree that each bar's chord stands on.</summary>
    public required int[] Chords { get; init; }

    /// <summary>Bars of eight steps between "|": a digit is a scale degree, "-" holds it and "." is a rest.</summary>
    public required string Tune { get; init; }

    public required Instruments.Instrument[] Leads { get; init; }
    public required Instruments.Instrument Accompaniment { get; init; }
    public float Drums { get; init; }

    private float Step => BarSeconds / StepsInBar;

    public Recipe ToRecipe(string name) =>
        new(name, BarSeconds * Chords.Length * Leads.Length, Play)
        {
            Loops = true,
            Peak = 0.36f,
            Room = 0.45f,
        };

    private void Play(Track track)
    {
        foreach (var (verse, lead) in Leads.Index())
        {
            var start = verse * Chords.Length * BarSeconds;
            foreach (var (bar, root) in Chords.Index())
                PlayBar(track, start + bar * BarSeconds, root);
            PlayTune(track, start, lead);
        }
    }

    private void PlayBar(Track track, float start, int root)
    {
        foreach (var degree in (ReadOnlySpan<int>)[root - 14, root - 3, root - 5])
            Instruments.Pad(track, start, BarSeconds * 1.35f, Note(degree), 0.26f);
        foreach (var (step, above) in BrokenChord.Index())
        {
            var at = start + step * Step + track.Between(0, 0.012f);
            Accompaniment(track, at, Step * 4, Note(root - 14 + above), step % 4 == 0 ? 0.42f : 0.28f);
            if (Drums > 0 && step is 0 or 3 or 6)
                track.Thud(at, 0.35f, step == 0 ? 68 : 105, Drums * (step == 0 ? 1 : 0.5f));
            if (Drums > 0 && step % 2 == 1)
                track.Noise(at, 0.09f, 6500, Drums * 0.16f, Envelope.Cresting(0.3f));
        }
    }

    private void PlayTune(Track track, float start, Instruments.Instrument lead)
    {
        var steps = Tune.Replace("|", "");
        for (var i = 0; i < steps.Length; i++)
        {
            if (!char.IsDigit(steps[i]))
                continue;
            var length = 1 + steps.Skip(i + 1).TakeWhile(step => step == '-').Count();
            lead(track, start + i * Step, (length + 0.4f) * Step, Note(steps[i] - '0'), 0.6f);
        }
    }

    private int Note(int degree)
    {
        var (octave, step) = Math.DivRem(degree - 1 + 28, 7);
        return Key + (octave - 4) * 12 + MajorScale[step];
    }
}
