/*
 * Writes every analytics call as one JSON line with its UTC time, event name and parameters.
 * Starting a collection and setting a user property are events too, so all lines pass through
 * LogEvent and go to one file, opened on first use.
 */
using System.Text.Json.Nodes;
using Sorvane.Platform.Hosting;
using Sorvane.Platform.Storage;
using Sorvane.Services.Analytics;

namespace Sorvane.Desktop.StandIns;

/// <summary>Analytics as a file of bounded size in the data folder, one JSON object to a line.</summary>
public sealed class EventJournal(Host host) : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    RollingFile File => field ??= new RollingFile(Path.Combine(host.DataFolder, FileName));

    public void CheckDependencies(Action<DependencyStatus> result) => Application.Current.Post(() => result(DependencyStatus.Available));

    public void StartCollecting(string userId, TimeSpan sessionTimeout) =>
        LogEvent("collection_started", [new("user_id", userId), new("session_timeout", sessionTimeout.TotalSeconds)]);

    public void SetUserProperty(string name, string value) => LogEvent("user_property", [new(name, value)]);

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        // A repeated parameter name keeps its last value. Doubles stay JSON numbers; other types
        // are written as text, so an int 3 becomes "3".
        JsonObject values = [];
        foreach (var (key, value) in parameters)
            values[key] = value is double number ? JsonValue.Create(number) : JsonValue.Create($"{value}");
        var line = new JsonObject { ["time"] = host.Clock.GetUtcNow().UtcDateTime, ["event"] = name, ["parameters"] = values };
        File.Append(line.ToJsonString());
    }
}
