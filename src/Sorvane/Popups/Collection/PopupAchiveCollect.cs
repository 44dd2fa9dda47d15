namespace Sorvane.Popups.Collection;

/// <summary>Shows the coins that came with a prop.</summary>
public sealed class PopupAchiveCollect : Popup
{
    readonly Label rewardCount = new(TextStyle.Banner);

    public void SetReward(int count) => rewardCount.Text = $"{count}";

    protected override Node Build() => Scenery.Garden("shop/coins_3").Framed("Reward_Coin", DialogLook.Reward, [rewardCount]);
}
