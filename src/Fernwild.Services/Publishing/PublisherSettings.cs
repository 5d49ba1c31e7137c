using Fernwild.Engine.Core;

namespace Fernwild.Services.Publishing;

/// <summary>What the publisher decides: identifiers, keys and links. <see cref="SettingsFile"/> reads them.</summary>
public sealed record PublisherSettings
{
    public static PublisherSettings Current
    {
        get => Launch.State<Choice>().Settings;
        set => Launch.State<Choice>().Settings = value;
    }

    public AdSettings Ads { get; init; } = new();
    public AnalyticsSettings Analytics { get; init; } = new();
    public StoreSettings Store { get; init; } = new();
    public IReadOnlyList<AppLink> MoreApps { get; init; } = [];

    private sealed class Choice
    {
        public PublisherSettings Settings { get; set; } = new();
    }
}

/// <summary>Another edition of the game, and where to read about it.</summary>
public sealed record AppLink(string Species, string Link = "");
