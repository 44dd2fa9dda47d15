using Sorvane.Data;
using Sorvane.Data.Options;
using Sorvane.Services.Analytics;

namespace Sorvane.Services.Adverts;

/// <summary>When an advert may show and what follows it. Game code is called back from the frame's poll, never by the provider.</summary>
public sealed class AdNetworkManager : MonoSingleton<AdNetworkManager>
{
    IAdNetwork? adNetwork;
    RewardADPlacement rewardADPlacement = RewardADPlacement.ETC;
    float interstitialTimeCount;
    DateTime interstitalChargeTime;
    Action? rewardCallback, endInterstitalEvent;

    static PlayerDataManager Player => PlayerDataManager.Instance;

    public void InitAds()
    {
        adNetwork = new AdNetwork_Max();
        interstitalChargeTime = App.UtcNow;
        adNetwork.Init();
    }

    public void ResetInterstialCount()
    {
        interstitialTimeCount = OptionDataManager.GetInterStitialShowStartCount();
        Log.Info($"interstitialTimeCount : {interstitialTimeCount}");
    }

    /// <summary>Runs the action after an interstitial if one is due, and otherwise at once. Answers whether one was started.</summary>
    public bool ShowInterstitial(Action? endEvent)
    {
        if (!CanShowInterstitial() || adNetwork?.ShowInterstitial() != true)
        {
            endEvent?.Invoke();
            return false;
        }

        endInterstitalEvent = endEvent;
        ResetInterstialCount();
        return true;
    }

    /// <summary>The callback runs only if the advert is watched to its end. When none is ready, the player is told so.</summary>
    public bool ShowRewardAd(RewardADPlacement placement, Action? callback)
    {
        (rewardADPlacement, rewardCallback) = (placement, callback);
        if (adNetwork?.ShowRewardAd() != true)
        {
            PopupManager.OnNoticeToKey("Popup_Notice_Ads_Not_Loaded");
            return false;
        }

        ResetInterstialCount();
        return true;
    }

    /// <summary>The room that screens keep free at the bottom.</summary>
    public float CalculateBannerHeight() => adNetwork == null || Player.IsNoAds() ? 0 : adNetwork.GetBannerHeight();

    public bool ShowBannerAd() => !Player.IsNoAds() && adNetwork?.ShowBannerAd() == true;

    public void HideBannerAd() => adNetwork?.HideBannerAd();

    protected override void OnUpdate()
    {
        if (adNetwork == null)
            return;

        if (adNetwork.IsRewardAdWatchingComplete())
        {
            RunOnce(ref rewardCallback);
            AppEventManager.Instance.SendAppEventRewardADComplete(rewardADPlacement);
            PlayerDataManager.GetLogData().RewardAdCompleteCount++;
        }
        if (adNetwork.IsInterstitialWatchingComplete())
        {
            interstitalChargeTime = App.UtcNow.AddSeconds(OptionDataManager.GetInterStitialShowPlayTime);
            RunOnce(ref endInterstitalEvent);
        }
        if (adNetwork.IsBannerClicked())
            AppEventManager.Instance.SendAppEventBannerClicked();
        adNetwork.Update();
    }

    /// <summary>Every ask counts towards the next interstitial, whatever its answer.</summary>
    bool CanShowInterstitial()
    {
        interstitialTimeCount--;
        Log.Info($"interstitialTimeCount : {interstitialTimeCount}");
        return !Player.IsNoAds() && Player.CanShowInterstitialLevel() && interstitalChargeTime <= App.UtcNow && interstitialTimeCount <= 0;
    }

    // Cleared before it runs, as the action may itself ask for the next advert.
    static void RunOnce(ref Action? action) => Interlocked.Exchange(ref action, null)?.Invoke();
}
