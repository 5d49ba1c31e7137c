namespace Fernwild.Content.Animals.Bodies.Sheets;

/// <summary>A smooth outline through sections that are listed from back to front.</summary>
public sealed class Profile(IReadOnlyList<Section> sections)
{
    public float Start => sections[0].Z;
    public float End => sections[^1].Z;

    /// <summary>The slice at <paramref name="z"/>; beyond the ends, the end slice.</summary>
    public Section At(float z)
    {
        z = Math.Clamp(z, Start, End);
        var i = 0;
        while (i < sections.Count - 2 && z > sections[i + 1].Z)
            i++;
        var span = sections[i + 1].Z - sections[i].Z;
        var value = Curve.Hermite(
            Values(i),
            Slope(i) * span,
            Values(i + 1),
            Slope(i + 1) * span,
            (z - sections[i].Z) / span
        );
        return new Section(z, value.X, value.Y, value.Z);
    }

    private Vector4 Values(int i) => new(sections[i].Top, sections[i].Bottom, sections[i].Width, 0);

    private Vector4 Slope(int i)
    {
        int before = Math.Max(i - 1, 0),
            after = Math.Min(i + 1, sections.Count - 1);
        return (Values(after) - Values(before)) / (sections[after].Z - sections[before].Z);
    }
}
