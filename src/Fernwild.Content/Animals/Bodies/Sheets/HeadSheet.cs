namespace Fernwild.Content.Animals.Bodies.Sheets;

/// <summary>
/// A head. But for <see cref="Length"/> everything is in head lengths: z runs from 0 at the back of the skull to 1 at
/// the tip of the snout, and y is 0 at about the line of the lips.
/// </summary>
public sealed record HeadSheet
{
    public const float HunterGape = 46;

    /// <summary>In metres.</summary>
    public required float Length { get; init; }

    /// <summary>Degrees nose-down at rest.</summary>
    public float Pitch { get; init; }

    /// <summary>(z, top, lip, chin, width) from 0 to 1. Both ends are rounded off.</summary>
    public required HeadSection[] Sections { get; init; }

    public required Eye Eye { get; init; }

    /// <summary>The height at which the neck enters the skull.</summary>
    public float NeckHeight { get; init; } = 0.08f;

    /// <summary>From 0 for an oval muzzle to 1 for a boxy one.</summary>
    public float Squareness { get; init; } = 0.45f;

    /// <summary>How much narrower the skull is at the crown than at the lips.</summary>
    public float Taper { get; init; } = 0.25f;

    /// <summary>The width of the lower jaw as a share of the upper.</summary>
    public float JawWidth { get; init; } = 0.82f;

    /// <summary>Where the lower jaw ends.</summary>
    public float JawLength { get; init; } = 0.975f;

    /// <summary>The degrees to which the jaws open in a full roar.</summary>
    public float Gape { get; init; } = HunterGape;

    /// <summary>How much of an upward look the skull takes: less than 1 where a frill or crest would meet the back.</summary>
    public float UpwardFreedom { get; init; } = 1;

    /// <summary>The swell of the jaw muscles; 0 for none.</summary>
    public float Cheeks { get; init; } = 1;

    /// <summary>How far the skull shows through the face as ridges and hollows, from 0 to about 1.</summary>
    public float Boniness { get; init; } = 0.5f;

    /// <summary>Where the nostril lies in side view, and its size; radius 0 for none.</summary>
    public (float Z, float Y, float Radius) Nostril { get; init; }

    public Profile Upper => new([.. Sections.Select(s => new Section(s.Z, s.Top, s.Lip, s.Width))]);

    public Profile Lower =>
        new([.. Sections.Select(s => new Section(s.Z * JawLength, s.Lip, s.Chin, s.Width * JawWidth))]);

    public Vector3 Hinge => new(0, Upper.At(0.12f).Bottom, 0.12f);
}
