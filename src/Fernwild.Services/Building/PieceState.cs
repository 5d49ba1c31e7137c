namespace Fernwild.Services.Building;

/// <summary>How a <see cref="Piece"/> is in the world.</summary>
public enum PieceState
{
    /// <summary>It follows the cursor, and is neither solid nor saved.</summary>
    Preview,
    Placed,

    /// <summary>It still stands, under the destruction cursor.</summary>
    Remove,
}
