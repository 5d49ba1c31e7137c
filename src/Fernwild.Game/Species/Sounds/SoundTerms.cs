using Fernwild.Engine.Maths;

namespace Fernwild.Game.Species.Sounds;

/// <summary>The words in which sound tables are written.</summary>
public static class SoundTerms
{
    /// <summary>In a list of clips, a chance that nothing is heard.</summary>
    public const string? Silence = null;

    /// <summary>A sound from the throat: any one of the clips.</summary>
    public static SoundRow Voice(string name, Spread pitch, Spread volume, params string?[] clips) =>
        new(name, SoundSource.Voice, pitch, volume, new ClipChoice.AnyOf(clips));

    /// <summary>A sound of feet or jaws: any one of the clips.</summary>
    public static SoundRow Body(string name, Spread pitch, Spread volume, params string[] clips) =>
        new(name, SoundSource.Body, pitch, volume, new ClipChoice.AnyOf(clips));

    /// <summary>The "Step" sound, which is silent in the air.</summary>
    public static SoundRow Footsteps(string onGround, string onWater) =>
        new(
            "Step",
            SoundSource.Body,
            new(0.75f, 1.25f),
            new(0.25f, 0.5f),
            new ClipChoice.ByMedium("Waterflush", onWater, onGround, Airborne: null)
        );

    /// <summary>The "Swim" sound.</summary>
    public static SoundRow Strokes(string inShallows, string? stranded = "Slip") =>
        new("Swim", SoundSource.Body, new(0.75f, 1), 0.1f, new ClipChoice.Stroke(inShallows, "Waterflush", stranded));

    /// <summary>The "Die" sound of a swimmer, which has no fall: a last cry makes its death final.</summary>
    public static SoundRow LastCry(Spread pitch, Spread volume, params string[] clips) =>
        Voice("Die", pitch, volume, clips) with
        {
            CommitsDeath = true,
        };

    /// <summary>A weight coming down on land or in water.</summary>
    public static SoundRow Thud(string name, Spread pitch, Spread volume, string dry, string wet) =>
        new(name, SoundSource.Body, pitch, volume, new ClipChoice.ByMedium(wet, wet, dry, dry));

    /// <summary>The "Die" sound: the fall of the body, which makes its death final.</summary>
    public static SoundRow Collapse(Spread pitch, string dry, string wet) =>
        Thud("Die", pitch, 1, dry, wet) with
        {
            CommitsDeath = true,
        };

    /// <summary>Voice clips of a species, such as "Rex2" and "Rex3".</summary>
    public static string[] Numbered(string species, params int[] numbers) => [.. numbers.Select(n => species + n)];
}
