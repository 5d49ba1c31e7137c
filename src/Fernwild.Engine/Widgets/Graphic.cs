using Fernwild.Engine.Maths;

namespace Fernwild.Engine.Widgets;

/// <summary>Two colours that blend from a graphic's bottom to its top.</summary>
public readonly record struct Gradient(Colour Top, Colour Bottom);

/// <summary>A widget that shows something. While disabled it shows nothing, but its children still do.</summary>
public abstract class Graphic : Widget
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Takes the place of <see cref="Colour"/> while set.</summary>
    public Gradient? Gradient { get; set; }

    protected Gradient Shade => Gradient ?? new Gradient(Colour, Colour);
}
