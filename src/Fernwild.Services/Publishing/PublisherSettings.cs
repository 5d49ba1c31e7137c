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

public sealed record AdSettings
{
    public bool Enabled { get; init; } = true;
    public string BannerId { get; init; } = "";
    public string InterstitialId { get; init; } = "";
    public string VideoGameId { get; init; } = "";
    public string TestDeviceId { get; init; } = "";
}

public sealed record AnalyticsSettings
{
    public string IosKey { get; init; } = "";

    /// <summary>Used when the product's title is not in <see cref="KeysByTitle"/>.</summary>
    public string AndroidKey { get; init; } = "";
    public IReadOnlyDictionary<string, string> KeysByTitle { get; init; } = new Dictionary<string, string>();
}

public sealed record StoreSettings
{
    /// <summary>The address of a details page, up to the app's identifier.</summary>
    public string PageAddress { get; init; } = "";
    public string AppId { get; init; } = "";

    /// <summary>The game's own page; empty when there is no store.</summary>
    public string Page => PageAddress.Length == 0 ? "" : PageAddress + Uri.EscapeDataString(AppId);
}

/// <summary>Another edition of the game, and where to read about it.</summary>
public sealed record AppLink(string Species, string Link = "");
