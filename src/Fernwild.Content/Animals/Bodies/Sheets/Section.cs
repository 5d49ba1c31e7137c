namespace Fernwild.Content.Animals.Bodies.Sheets;

/// <summary>An upright slice through a body: where its outline passes in side view, and how wide it is.</summary>
public readonly record struct Section(float Z, float Top, float Bottom, float Width)
{
    public float Middle => (Top + Bottom) / 2;
    public float Depth => Top - Bottom;

    /// <summary>The radius of a round slice of about the same girth.</summary>
    public float Radius => (Depth + Width) / 4;

    public static implicit operator Section((double Z, double Top, double Bottom, double Width) section) =>
        new((float)section.Z, (float)section.Top, (float)section.Bottom, (float)section.Width);
}
