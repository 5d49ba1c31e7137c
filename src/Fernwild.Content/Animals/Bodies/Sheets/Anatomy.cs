using Fernwild.Content.Animals.Bodies.Colouring;
using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Engine.Maths;

namespace Fernwild.Content.Animals.Bodies.Sheets;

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

    /// <summary>The height at which the trunk is widest, from 0 at the belly to 1 at the back.</summary>
    public float Waist { get; init; } = 0.48f;

    /// <summary>The centre line (0, y, z, radius) from inside the chest to the back of the skull.</summary>
    public required Joint[] Neck { get; init; }

    /// <summary>The neck's width as a share of its depth.</summary>
    public float NeckFlatness { get; init; } = 0.85f;

    public required HeadSheet Head { get; init; }
    public LimbSheet? Leg { get; init; }
    public LimbSheet? Arm { get; init; }

    /// <summary>Teeth, horns, sails and whatever else sets the species apart.</summary>
    public Feature[] Features { get; init; } = [];

    /// <summary>Its three colourings. The player wears the first.</summary>
    public required Skin[] Skins { get; init; }

    /// <summary>The player's eye, one of <see cref="Irises"/>.</summary>
    public int Iris { get; init; }

    /// <summary>Where the pale underside ends, from −1 under the belly to 1 on the back.</summary>
    public float BellyLine { get; init; } = -0.42f;

    /// <summary>How much coarser than usual the pattern is.</summary>
    public float PatternSize { get; init; } = 1;

    /// <summary>How strongly the scales show: 0 for smooth or feathered skin.</summary>
    public float Scaliness { get; init; } = 1;

    /// <summary>The metres after which the pattern repeats.</summary>
    public float PatternTile => (Trunk[^1].Z - Trunk[0].Z) * 0.52f * PatternSize;

    /// <summary>The size of a metre in the model.</summary>
    public float UnitsPerMetre => ModelUnitsPerMetre * Enlargement;

    /// <summary>The spot of the ground half-way between the fore and hind feet.</summary>
    public Vector3 BetweenFeet => new(0, 0, ((Leg?.Ball.Z ?? 0) + (Arm?.Ball.Z ?? 0)) / 2);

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

    /// <summary>The head's length as a share of the whole animal's.</summary>
    private float HeadShare => Head.Length / (Neck[^1].Z + Head.Length - Trunk[0].Z);

    /// <summary>
    /// The young of the species: the same body under a larger head, most of all where the grown one's is tiny, with
    /// larger, milder eyes and lesser horns.
    /// </summary>
    public Anatomy Juvenile() =>
        this with
        {
            Head = Head with
            {
                Length = Head.Length * Scalar.Lerp(1.9f, 1.35f, Scalar.Progress(0.04f, 0.13f, HeadShare)),
                Boniness = 0,
                Eye = Head.Eye with
                {
                    Radius = MathF.Min(Head.Eye.Radius * 1.8f, MathF.Max(0.105f, Head.Eye.Radius * 1.2f)),
                    Brow = 0,
                    Scowl = 0,
                    Forward = Head.Eye.Forward + 8,
                },
            },
            Features = [.. Features.Select(feature => feature.Juvenile())],
        };
}
