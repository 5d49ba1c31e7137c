namespace Fernwild.Services.Ads;

/// <summary>How a video came to an end.</summary>
public enum VideoAdResult
{
    Failed,
    Skipped,
    Finished,
}
