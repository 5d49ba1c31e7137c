using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Content.Interface;

/// <summary>The parts of a bar, on its track.</summary>
public sealed class Bar : Component
{
    /// <summary>Set its <see cref="Picture.Fill"/>.</summary>
    public required Picture Filling { get; init; }

    /// <summary>Text over the bar; empty at first.</summary>
    public required Label Caption { get; init; }
}
