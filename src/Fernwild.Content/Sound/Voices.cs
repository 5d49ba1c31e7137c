using Fernwild.Content.Sound.Synthesis;
using static Fernwild.Content.Sound.Synthesis.Throat;

namespace Fernwild.Content.Sound;

/// <summary>Six cries for each species, named after it: "Rex1" to "Rex6". The larger the animal, the deeper and longer.</summary>
internal static class Voices
{
    /// <summary>The eel of the reef is no species, but it has a voice all the same.</summary>
    private static readonly (string Name, SpeciesVoice Voice) Elongata = ("Elongata", new(Hiss, 220));

    /// <summary>How each numbered cry goes: its length, its syllables, and its pitch at the start, the top and the end.</summary>
    private static readonly (float Length, int Syllables, float Start, float Rise, float End)[] Cries =
    [
        (1, 1, 0.95f, 1.45f, 0.8f),
        (0.6f, 1, 1.1f, 1.25f, 0.7f),
        (0.7f, 2, 0.9f, 1.2f, 0.85f),
        (0.8f, 1, 0.85f, 1.3f, 1.35f),
        (0.9f, 3, 1, 1.3f, 0.9f),
        (0.5f, 1, 1.25f, 1.3f, 0.6f),
    ];

    public static IEnumerable<Recipe> All =>
        from member in Animals.SpeciesCatalog.Entries.Select(entry => (entry.Name, entry.Voice)).Append(Elongata)
        from number in Enumerable.Range(1, Cries.Length)
        select Cry(member.Name, number, member.Voice.Throat, member.Voice.Hertz);

    private static Recipe Cry(string species, int number, Throat throat, float hertz)
    {
        var cry = Cries[number - 1];
        var seconds = cry.Length * 17 / MathF.Sqrt(hertz);
        var syllable = seconds / cry.Syllables;
        return new(species + number, seconds + 0.5f, Compose) { Room = 0.25f, Peak = hertz < 200 ? 0.8f : 0.5f };

        void Compose(Track track)
        {
            for (var i = 0; i < cry.Syllables; i++)
                throat.Cry(
                    track,
                    i * syllable,
                    syllable * 0.9f,
                    hertz * cry.Start * (1 - 0.06f * i),
                    cry.Rise,
                    cry.End
                );
        }
    }
}
