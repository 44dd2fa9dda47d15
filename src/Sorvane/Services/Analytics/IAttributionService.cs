namespace Sorvane.Services.Analytics;

/// <summary>The outside service that tells which campaign brought a player. The host supplies it.</summary>
public interface IAttributionService
{
    bool IsStarted { get; }

    /// <summary>Calls back on the main thread when the attempt is over, whether or not it succeeded.</summary>
    void Start(Action ended);

    void ReportActivation();
}
