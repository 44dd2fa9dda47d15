/*
 * Shows a captioned button while adverts are on and CanShowInterstitialLevel holds; the AdRemove
 * event makes Refresh ask both again, so the button can leave as soon as the adverts do.
 */
using Sorvane.Data;

namespace Sorvane.Lobby.Buttons;

/// <summary>Offers to remove the adverts, from the stage at which they begin.</summary>
public sealed class ButtonBuyAdRemove : FeatureButton
{
    public ButtonBuyAdRemove()
        : base("icons/no_ads", Palette.Sky) => Add(new DataListener(Refresh, PlayerDataManager.EventType.AdRemove));

    protected override bool IsOpen => !PlayerDataManager.Instance.IsNoAds() && PlayerDataManager.Instance.CanShowInterstitialLevel();

    protected override void ShowState() => timer.SetText(LocalizingStringManager.GetLangValue("Lobby_No_Ads"));

    protected override void OnClick() => PlayerDataManager.GetShopData().OpenAdRemovePopup();
}
