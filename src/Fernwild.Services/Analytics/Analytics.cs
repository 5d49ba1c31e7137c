using Fernwild.Engine.Core;

namespace Fernwild.Services.Analytics;

/// <summary>The launch's provider of analytics: a line in the log, unless it is given another.</summary>
public static class Analytics
{
    public static IAnalytics Current
    {
        get => Launch.State<Choice>().Provider;
        set => Launch.State<Choice>().Provider = value;
    }

    private sealed class Choice
    {
        public IAnalytics Provider { get; set; } = new LocalAnalytics();
    }

    private sealed class LocalAnalytics : IAnalytics
    {
        public AnalyticsLogLevel LogLevel { get; set; }

        public void StartSession(string iosKey, string androidKey)
        {
            // The keys are credentials, and stay out of the log.
            if (LogLevel == AnalyticsLogLevel.Everything)
                Log.Info("Analytics session started");
        }
    }
}
