namespace Fernwild.Services.Analytics;

/// <summary>How much the provider writes to the log.</summary>
public enum AnalyticsLogLevel
{
    Nothing,
    Everything,
}
