/*
 * Shows either the coins ready to collect or the time until they are, and passes taps on to the
 * player's collection data. Refresh reads the whole state anew and is run on enabling, after a
 * harvest, after an advert's reward and by the timer it starts. Both taps do nothing without a
 * network connection.
 */
using Sorvane.Data;
using Sorvane.Data.Collection;
using Sorvane.Data.Options;
using Sorvane.Services.Adverts;
using Sorvane.Services.Network;

namespace Sorvane.Lobby.Home;

/// <summary>The basket of coins that fills every few hours, and the advert that adds to it.</summary>
public sealed partial class HarvestBtn : Node
{
    public HarvestBtn()
    {
        Build();
        Add(new DataListener(SetHarvestCoinCount, PlayerDataManager.EventType.BriselPass_Refresh));
        harvestBtn.Clicked += OnClickHarvest;
        adRewardBtn.Clicked += OnClickAdReward;
        adHarvestCount.Text = $"+{OptionDataManager.HarvestAdCoin}";
    }

    static UserCollectData Collection => PlayerDataManager.GetCollectData();

    protected override void OnEnable() => Refresh();

    void SetHarvestCoinCount() => harvestRewardTxt.Text = $"{Collection.GetHavestCoin}";

    void Refresh()
    {
        SetHarvestCoinCount();
        var ripeTime = Collection.GetHarvestTime();
        var isWaiting = NetworkManager.IsRemainTime(ripeTime);
        havestObj.Active = !isWaiting;
        harverstTimer.Active = isWaiting;
        if (isWaiting)
            harverstTimer.SetTimer(ripeTime, Refresh);
        adRewardBtn.Active = !Collection.IsReceiveAdReward;
        ShowRipe(!isWaiting);
    }

    void OnClickHarvest()
    {
        if (!NetworkManager.IsConnetNetwork())
            return;
        Collection.OnHarvest(icon.WorldPosition);
        Refresh();
    }

    void OnClickAdReward()
    {
        if (!NetworkManager.IsConnetNetwork())
            return;

        // Read before the advert starts, so the coins' starting point does not depend on where the
        // button is when the reward comes.
        var from = icon.WorldPosition;
        AdNetworkManager.Instance.ShowRewardAd(RewardADPlacement.HavestAdCoin, () =>
        {
            Collection.OnAdHavest(from);
            // The reward is given even if the page has been left meanwhile; OnEnable then brings
            // the button up to date.
            if (IsActiveInHierarchy)
                Refresh();
        });
    }
}
