namespace Fernwild.Services.Analytics;

/// <summary>A provider of analytics.</summary>
public interface IAnalytics
{
    AnalyticsLogLevel LogLevel { get; set; }

    /// <summary>Starts the launch's session; the provider uses the key that suits its platform.</summary>
    void StartSession(string iosKey, string androidKey);
}
