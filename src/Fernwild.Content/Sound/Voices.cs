using Fernwild.Content.Sound.Synthesis;
using static Fernwild.Content.Sound.Synthesis.Throat;

namespace Fernwild.Content.Sound;

/// <summary>Six cries for each species, named after it: "Rex1" to "Rex6". The larger the animal, the deeper and longer.</summary>
internal static class Voices
{
    private static readonly (Throat Throat, (string Species, float Hertz)[] Members)[] Kinds =
    [
        (Roar, [("Rex", 62), ("Spino", 72), ("Carn", 88), ("Bary", 100), ("Mosa", 70), ("Mega", 56), ("Dunk", 84)]),
        (Bellow, [("Tric", 84), ("Styra", 102), ("Proto", 210), ("Steg", 76), ("Kent", 122), ("Anky", 68)]),
        (Bellow, [("Igua", 105), ("Pachy", 175), ("Leed", 54), ("Arche", 150), ("Heli", 110)]),
        (Horn, [("Para", 130), ("Olorotitan", 148), ("Oura", 165), ("Brach", 74), ("Arge", 58)]),
        (Screech, [("Rap", 480), ("Dilo", 310), ("Troo", 580), ("Ptera", 440), ("Quet", 270), ("Dimo", 560)]),
        (Chirp, [("Comp", 900), ("Galli", 400), ("Dryo", 500), ("Ovi", 640), ("Ichthy", 820)]),
        (Hiss, [("Sarco", 70), ("Dime", 135), ("Oncho", 120), ("Xena", 170), ("Anom", 260), ("Elongata", 220)]),
        (Song, [("Plesio", 230), ("Came", 120), ("Ammo", 320)]),
    ];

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
        from kind in Kinds
        from member in kind.Members
        from number in Enumerable.Range(1, Cries.Length)
        select Cry(member.Species, number, kind.Throat, member.Hertz);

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
