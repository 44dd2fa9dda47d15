/*
 * Loads and shows rewarded and interstitial adverts through the mediation service. Init leads, by
 * way of the consent flow where one is needed, to StartService, and OnServiceStarted then sets up
 * the listeners and asks for the first advert of each format. From there the callbacks keep things
 * going: they load the next advert, retry after failures and raise a flag when one is done.
 * AdNetworkManager takes these flags in its update, and only then runs the waiting game action.
 */
using Sorvane.Services.Analytics;
using Sorvane.Services.Phone;

namespace Sorvane.Services.Adverts;

/// <summary>The provider over the mediation service: keeps one advert of each format loaded, and turns callbacks into flags.</summary>
public sealed class AdNetwork_Max : IAdNetwork
{
    const int LowMemoryMegabytes = 3072;
    const int LastLowApiLevel = 30;
    const int MaxBackOffExponent = 6;

    readonly IMediationService service = App.Service<IMediationService>();
    bool isCompleteRward, isCompleteInterstial;
    bool isLowMobile;
    int retryAttempt, retryInterAttempt;

    /// <summary>Runs once the service has started successfully.</summary>
    public Action? CompleteInit { get; set; }

    string RewardKey => UnitKey("Rewarded");
    string InterstitialKey => UnitKey("Interstitial");

    public void Init()
    {
        // In the GDPR region the service must not start before the consent flow has ended, so the
        // start sits in its callback. It follows whether the flow ends with an error text or with
        // null.
        if (service.IsInGdprRegion)
            service.ShowConsentFlow(_ => StartService());
        else
            StartService();
    }

    // The game keeps room for a banner, but never creates one.
    public bool ShowBannerAd() => false;

    public void HideBannerAd() => service.HideBanner();

    public float GetBannerHeight() => 150;

    public bool ShowInterstitial()
    {
        // With nothing loaded this answers false, and the manager runs the waiting action at once
        // instead of keeping it for an advert that will not come.
        if (!service.IsReady(AdFormat.Interstitial, InterstitialKey))
        {
            Log.Info("IsCanShowInterstital : False");
            return false;
        }

        Log.Info("Show Interstital");
        // Cleared before showing, so that a completion left over from an earlier advert is not
        // taken for this one.
        isCompleteInterstial = false;
        service.Show(AdFormat.Interstitial, InterstitialKey);
        return true;
    }

    public bool ShowRewardAd()
    {
        if (!service.IsReady(AdFormat.Rewarded, RewardKey))
            return false;

        isCompleteRward = false;
        service.Show(AdFormat.Rewarded, RewardKey);
        return true;
    }

    /// <summary>
    /// Reading also clears the flag, so one completion is answered with true once, however often
    /// the manager polls.
    /// </summary>
    public bool IsRewardAdWatchingComplete() => Interlocked.Exchange(ref isCompleteRward, false);

    public bool IsInterstitialWatchingComplete() => Interlocked.Exchange(ref isCompleteInterstial, false);

    public bool IsBannerClicked() => false;

    public void Update() { }

    void StartService()
    {
        Log.Info($"Android Version : {AndroidVersion.SDK_INT}");
        // Either limit is enough, and both include their own value: 4096 MB on API level 30 counts
        // as low, on level 31 it does not. This must be set before the first use of RewardKey or
        // InterstitialKey, because UnitKey picks the settings group by it.
        isLowMobile = App.Device.SystemMemoryMegabytes <= LowMemoryMegabytes || AndroidVersion.SDK_INT <= LastLowApiLevel;
        Log.Info($"Init Sdk RewardKey : {RewardKey} , InterstitalKey : {InterstitialKey}");
        service.Start(App.Settings["Adverts:ServiceKey"] ?? "", [RewardKey, InterstitialKey], OnServiceStarted);
    }

    void OnServiceStarted(bool isSuccess)
    {
        Log.Info("MaxInit Complete");
        Log.Info($"sdkConfiguration.IsSuccessfullyInitialized: {isSuccess}");
        if (isSuccess)
            CompleteInit?.Invoke();

        // The listeners go in before the first loads, so that a failed load already finds the
        // handler that plans its retry.
        ListenToRewarded();
        ListenToInterstitials();
        Log.Info("LoadAd");
        LoadRewarded();
        LoadInterstitial();
    }

    void ListenToRewarded() => service.Listen(AdFormat.Rewarded, new AdListener(
        Loaded: ad => Log.Info($"Load Complete Reward: {Details(ad)}"),
        LoadFailed: _ =>
        {
            Log.Info("OnRewardedAdLoadFailedEvent");
            Run.RunDelay(BackOff(++retryAttempt), LoadRewarded);
        },
        RevenuePaid: ad =>
        {
            Log.Info("Watching Complete Reward");
            // The next failed load then starts again from the shortest wait.
            retryAttempt = 0;
            LoadRewarded();
            SendRevenue(ad);
            isCompleteRward = true;
        },
        Hidden: () =>
        {
            Log.Info("OnAdHiddenEvent");
            LoadRewarded();
        },
        DisplayFailed: LoadRewarded));

    void ListenToInterstitials() => service.Listen(AdFormat.Interstitial, new AdListener(
        Loaded: ad => Log.Info($"Load Complte Interstital {Details(ad)}"),
        LoadFailed: error =>
        {
            Log.Info($"OnAdLoadFailedEvent: {error.Message} , {error.NetworkErrorCode}");
            Run.RunDelay(BackOff(++retryInterAttempt), LoadInterstitial);
        },
        RevenuePaid: ad =>
        {
            Log.Info("Watching Complete Interstital");
            SendRevenue(ad);
        },
        Hidden: () => EndInterstitial("OnInterstitialHiddenEvent"),
        DisplayFailed: () => EndInterstitial("OnInterstitialAdFailedToDisplayEvent")));

    // One that never showed is over too: the button that waits for it must still do its work.
    void EndInterstitial(string cause)
    {
        Log.Info(cause);
        // The manager's next poll takes this flag, sets the time before which no further
        // interstitial may show, and runs the action kept by ShowInterstitial.
        isCompleteInterstial = true;
        LoadInterstitial();
    }

    void LoadRewarded()
    {
        Log.Info($"Load Reward : {RewardKey}");
        service.Load(AdFormat.Rewarded, RewardKey);
    }

    void LoadInterstitial()
    {
        Log.Info($"Load Interstital : {InterstitialKey}");
        service.Load(AdFormat.Interstitial, InterstitialKey);
    }

    /// <summary>
    /// Looked up at each use. A low device reads Adverts:LowMemoryUnits:Rewarded, another one
    /// Adverts:Units:Rewarded.
    /// </summary>
    string UnitKey(string format) => App.Settings[$"Adverts:{(isLowMobile ? "LowMemoryUnits" : "Units")}:{format}"] ?? "";

    /// <summary>
    /// Doubles with each failure and stops growing at the sixth. The callers raise their count
    /// first, so it starts with 1 &lt;&lt; 1 = 2, then 4 and 8, and stays at 1 &lt;&lt; 6 = 64.
    /// </summary>
    static float BackOff(int failures) => 1 << Math.Min(MaxBackOffExponent, failures);

    static string Details(AdInfo ad) =>
        $"AdUnitIdentifier : {ad.UnitKey}, NetworkPlace : {ad.Placement} , NetworkName: {ad.NetworkName} , " +
        $"WaterfallInfo : {ad.WaterfallName} , DspName : {ad.DemandSource}";

    // Straight to the service, network or not: it queues revenue itself.
    static void SendRevenue(AdInfo ad) => IAnalyticsService.Current?.LogEvent(
        "ad_impression",
        [
            new("ad_platform", "AppLovin"),
            new("ad_source", ad.NetworkName),
            new("ad_unit_name", ad.UnitKey),
            new("ad_format", ad.Format.ToString()),
            new("value", ad.Revenue),
            new("currency", "USD"),
        ]);
}
