namespace Sorvane.Services.Adverts;

/// <summary>A provider of adverts, as the <see cref="AdNetworkManager"/> polls it.</summary>
public interface IAdNetwork
{
    void Init();

    bool ShowBannerAd();

    void HideBannerAd();

    /// <summary>In reference units.</summary>
    float GetBannerHeight();

    /// <summary>Whether an interstitial was started.</summary>
    bool ShowInterstitial();

    /// <summary>Whether a rewarded advert was started.</summary>
    bool ShowRewardAd();

    /// <summary>True once for each advert that earned its reward.</summary>
    bool IsRewardAdWatchingComplete();

    /// <summary>True once for each interstitial that is over.</summary>
    bool IsInterstitialWatchingComplete();

    bool IsBannerClicked();

    void Update();
}
