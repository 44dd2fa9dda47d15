namespace Sorvane.Services.Adverts;

/// <summary>A provider for trying rewards at a desk: it shows nothing, and every rewarded advert is complete at once.</summary>
public sealed class AdNetwork_Test : IAdNetwork
{
    bool isCompleteRward;

    public void Init() { }

    public bool ShowBannerAd() => true;

    public void HideBannerAd() { }

    public float GetBannerHeight() => 150;

    public bool ShowInterstitial() => false;

    public bool ShowRewardAd() => isCompleteRward = true;

    public bool IsRewardAdWatchingComplete() => Interlocked.Exchange(ref isCompleteRward, false);

    public bool IsInterstitialWatchingComplete() => false;

    public bool IsBannerClicked() => false;

    public void Update() { }
}
