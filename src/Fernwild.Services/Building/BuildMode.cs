namespace Fernwild.Services.Building;

/// <summary>What the <see cref="Builder"/>'s cursor is for.</summary>
public enum BuildMode
{
    None,
    Placement,
    Destruction,

    /// <summary>Changing the appearance of a piece that stands.</summary>
    Edition,
}
