namespace Fernwild.Content.Animals.Bodies.Sheets;

/// <summary>A slice through a head with its mouth shut: the heights of the crown, the lips and the chin, and the width.</summary>
public readonly record struct HeadSection(float Z, float Top, float Lip, float Chin, float Width)
{
    public static implicit operator HeadSection(
        (double Z, double Top, double Lip, double Chin, double Width) section
    ) => new((float)section.Z, (float)section.Top, (float)section.Lip, (float)section.Chin, (float)section.Width);
}
