namespace Fernwild.Services.Publishing;

/// <summary>The keys that the analytics provider is given.</summary>
public sealed record AnalyticsSettings
{
    public string IosKey { get; init; } = "";

    /// <summary>Used when the product's title is not in <see cref="KeysByTitle"/>.</summary>
    public string AndroidKey { get; init; } = "";
    public IReadOnlyDictionary<string, string> KeysByTitle { get; init; } = new Dictionary<string, string>();
}
