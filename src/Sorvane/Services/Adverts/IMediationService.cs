namespace Sorvane.Services.Adverts;

public enum AdFormat
{
    Rewarded,
    Interstitial,
}

/// <summary>The advert that filled a request, and what showing it earns in US dollars.</summary>
public sealed record AdInfo(string UnitKey, AdFormat Format, string NetworkName, double Revenue)
{
    public string Placement { get; init; } = "";
    public string WaterfallName { get; init; } = "";
    public string DemandSource { get; init; } = "";
}

public sealed record AdError(string Message, int NetworkErrorCode);

/// <summary>What the service tells of the adverts of one format.</summary>
public sealed record AdListener(
    Action<AdInfo> Loaded,
    Action<AdError> LoadFailed,
    Action<AdInfo> RevenuePaid,
    Action Hidden,
    Action DisplayFailed);

/// <summary>The outside service that picks and shows adverts. The host supplies it; it calls back on the main thread.</summary>
public interface IMediationService
{
    bool IsInGdprRegion { get; }

    /// <summary>Asks an existing user for consent, and ends with an error text or null.</summary>
    void ShowConsentFlow(Action<string?> ended);

    /// <summary>Ends with whether the service could start.</summary>
    void Start(string serviceKey, IReadOnlyList<string> unitKeys, Action<bool> started);

    /// <summary>Replaces the format's listener, so that a second start-up hears nothing twice.</summary>
    void Listen(AdFormat format, AdListener listener);

    void Load(AdFormat format, string unitKey);

    bool IsReady(AdFormat format, string unitKey);

    void Show(AdFormat format, string unitKey);

    void HideBanner();
}
