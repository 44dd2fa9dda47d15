namespace Sorvane.Services.Analytics;

public enum DependencyStatus
{
    Unavailable,
    Available,
}

/// <summary>The outside service that collects events. The host supplies it; it calls back on the main thread.</summary>
public interface IAnalyticsService
{
    /// <summary>The host's service. The rules of the save report to it, and must also run under a host that has none.</summary>
    static IAnalyticsService? Current => Application.Current.Host.Services.Find<IAnalyticsService>();

    void CheckDependencies(Action<DependencyStatus> result);

    void StartCollecting(string userId, TimeSpan sessionTimeout);

    void SetUserProperty(string name, string value);

    /// <summary>Each value is a text or a <see cref="double"/>.</summary>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);
}
