namespace Fernwild.Services.Building;

/// <summary>Whether a piece may stand somewhere, and if not, why.</summary>
public enum Verdict
{
    Fits,
    OffThePlot,
    Crowded,
    Uneven,
}
