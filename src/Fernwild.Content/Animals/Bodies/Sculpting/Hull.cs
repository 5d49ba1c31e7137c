using Fernwild.Content.Animals.Bodies.Sheets;

namespace Fernwild.Content.Animals.Bodies.Sculpting;

/// <summary>
/// The whole outline of a fish, snout to tail, with its mouth shut: the trunk of its sheet and then its head, which must
/// start ahead of where the trunk ends and must not be pitched.
/// </summary>
public sealed class Hull
{
    private const int Halvings = 16;

    private readonly Space head;
    private readonly Profile lips;
    private readonly float reach;

    public Hull(Anatomy anatomy)
    {
        (head, lips) = (anatomy.HeadSpace, anatomy.Head.Upper);
        Section[] sections =
        [
            .. anatomy.Trunk,
            .. anatomy.Head.Sections.Select(section => new Section(
                head.Origin.Z + section.Z * head.Scale,
                head.Origin.Y + section.Top * head.Scale,
                head.Origin.Y + section.Chin * head.Scale,
                section.Width * head.Scale
            )),
        ];
        reach = sections.Max(section => section.Width);
        Solid = new Loft(new Profile(sections), Space.Body) { Taper = anatomy.Ridge, Waist = anatomy.Waist };
    }

    public Loft Solid { get; }

    /// <summary>The height of the lips at some z. Behind the head their line runs on level.</summary>
    public float LipAt(float z) => head.Origin.Y + lips.At((z - head.Origin.Z) / head.Scale).Bottom * head.Scale;

    /// <summary>The point of the right flank at the height of the lips; on the middle line beyond their end.</summary>
    public Vector3 LipPoint(float z) => SkinFrom(new(0, LipAt(z), z), Vector3.UnitX);

    /// <summary>Where a ray leaves the hull. One that starts outside stays where it is.</summary>
    public Vector3 SkinFrom(Vector3 start, Vector3 direction)
    {
        var (inside, outside) = (0f, reach);
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (inside + outside) / 2;
            (inside, outside) = Solid.Distance(start + direction * middle) < 0 ? (middle, outside) : (inside, middle);
        }
        return start + direction * inside;
    }
}
