namespace Fernwild.Services.Publishing;

/// <summary>Whether ads are shown, and the identifiers that their providers are given.</summary>
public sealed record AdSettings
{
    public bool Enabled { get; init; } = true;
    public string BannerId { get; init; } = "";
    public string InterstitialId { get; init; } = "";
    public string VideoGameId { get; init; } = "";
    public string TestDeviceId { get; init; } = "";
}
