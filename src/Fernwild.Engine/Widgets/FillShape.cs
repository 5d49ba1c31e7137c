namespace Fernwild.Engine.Widgets;

/// <summary>How a partly filled picture grows.</summary>
public enum FillShape
{
    FromLeft,
    FromBottom,

    /// <summary>Like a clock's hand, from the top.</summary>
    Clockwise,
}
