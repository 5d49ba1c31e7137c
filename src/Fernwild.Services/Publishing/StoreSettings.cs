namespace Fernwild.Services.Publishing;

/// <summary>Where the player is sent to rate the game.</summary>
public sealed record StoreSettings
{
    /// <summary>The address of a details page, up to the app's identifier.</summary>
    public string PageAddress { get; init; } = "";
    public string AppId { get; init; } = "";

    /// <summary>The game's own page; empty when there is no store.</summary>
    public string Page => PageAddress.Length == 0 ? "" : PageAddress + Uri.EscapeDataString(AppId);
}
