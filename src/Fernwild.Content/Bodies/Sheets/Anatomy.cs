using Fernwild.Content.Bodies.Rigging;

namespace Fernwild.Content.Bodies.Sheets;

/// <summary>
/// Everything about the looks of one species, in real metres. The animal faces +z with its hips over z = 0 and its
/// feet on y = 0. Only the right side is described; the left is its mirror image.
/// </summary>
public sealed record Anatomy
{
    /// <summary>Two world units to the metre, for a template at scale 0.5.</summary>
    private const float ModelUnitsPerMetre = 4;

    public required string Name { get; init; }
    public required BodyPlan Plan { get; init; }

    /// <summary>How much larger than life it is in the game, so that small species can be seen and hit.</summary>
    public float Enlargement { get; init; } = 1;

    /// <summary>The outline (z, top, bottom, width) from the tip of the tail to the breast. Both ends are rounded off.</summary>
    public required Section[] Trunk { get; init; }

    /// <summary>How much narrower the trunk is along the back than along the belly.</summary>
    public float Ridge { get; init; } = 0.18f;

    /// <summary>The centre line (0, y, z, radius) from inside the chest to the back of the skull.</summary>
    public required Joint[] Neck { get; init; }

    /// <summary>The neck's width as a share of its depth.</summary>
    public float NeckFlatness { get; init; } = 0.85f;

    public required HeadSheet Head { get; init; }
    public LimbSheet? Leg { get; init; }
    public LimbSheet? Arm { get; init; }

    /// <summary>The size of a metre in the model.</summary>
    public float UnitsPerMetre => ModelUnitsPerMetre * Enlargement;

    /// <summary>The head's coordinates, hung on the end of the neck.</summary>
    public Space HeadSpace
    {
        get
        {
            var pivot = new Vector3(0, Head.NeckHeight, 0.1f);
            return new Space(Neck[^1].Position - pivot * Head.Length, Quaternion.Identity, Head.Length).Pitched(
                Head.Pitch,
                pivot
            );
        }
    }

    /// <summary>The young of the species: the same body under a larger head with larger, milder eyes.</summary>
    public Anatomy Juvenile() =>
        this with
        {
            Head = Head with
            {
                Length = Head.Length * 1.3f,
                Eye = Head.Eye with { Radius = Head.Eye.Radius * 1.4f, Brow = Head.Eye.Brow * 0.5f, Scowl = 0 },
            },
        };
}
