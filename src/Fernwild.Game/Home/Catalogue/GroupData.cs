using Fernwild.Engine.Rendering;

namespace Fernwild.Game.Home.Catalogue;

/// <summary>A category of building pieces.</summary>
public sealed record GroupData
{
    public const int DefaultLimit = 20;

    /// <summary>The most pieces of the category that may stand at one time.</summary>
    public int max_number { get; init; } = DefaultLimit;

    /// <summary>The category as its pieces name it.</summary>
    public required string group_id { get; init; }

    public required string title { get; init; }
    public Texture? icon { get; init; }
}
