/*
 * Passes activations to the journal, and counts as started only within the application that Start
 * ran in.
 */
using Sorvane.Services.Analytics;

namespace Sorvane.Desktop.StandIns;

/// <summary>Notes each activation of the game in the journal.</summary>
sealed class LocalAttribution(EventJournal journal) : IAttributionService
{
    /// <summary>
    /// Kept instead of a flag, so a new Application begins as not started.
    /// </summary>
    Application? startedIn;

    public bool IsStarted => startedIn == Application.Current;

    public void Start(Action ended)
    {
        startedIn = Application.Current;
        startedIn.Post(ended);
    }

    public void ReportActivation() => journal.LogEvent("app_activated", []);
}
