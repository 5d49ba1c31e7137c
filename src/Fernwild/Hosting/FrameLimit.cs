namespace Fernwild.Hosting;

/// <summary>Keeps a window that the display does not pace, or that nobody is looking at, from spinning the processors.</summary>
internal static class FrameLimit
{
    private const double UsualRefreshRate = 60;

    /// <summary>The limit lies a little above the display's rate, so that it never makes a paced window miss a refresh.</summary>
    private const double Headroom = 1.1;

    /// <summary>Often enough for the ticks and the sound to keep up.</summary>
    private const double BackgroundRate = 15;

    /// <param name="refreshRate">The display's, or 0 if it does not say.</param>
    /// <param name="isInFront">Whether the player is using the window.</param>
    public static TimeSpan ShortestFrame(int refreshRate, bool isInFront) =>
        TimeSpan.FromSeconds(1 / (isInFront ? Math.Max(refreshRate, UsualRefreshRate) * Headroom : BackgroundRate));
}
