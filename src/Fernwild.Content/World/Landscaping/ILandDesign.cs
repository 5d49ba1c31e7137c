namespace Fernwild.Content.World.Landscaping;

/// <summary>
/// The plan of a square piece of land that starts at the origin. Its functions are pure, are called from many threads,
/// and also answer for the country beyond the square, which is seen but never reached.
/// </summary>
public interface ILandDesign
{
    /// <summary>Length of a side.</summary>
    float Side { get; }

    /// <summary>The greatest height that the ground within the square may have.</summary>
    float MaxHeight { get; }

    /// <summary>Cells along a side, for heights, colours and grass alike: a power of two.</summary>
    int Cells { get; }

    float WaterLevel { get; }

    /// <summary>How far the country beyond the square is shown.</summary>
    float BackdropDepth { get; }

    float HeightAt(Vector2 point);

    Habitat HabitatAt(Vector3 point, Vector3 normal);
}
