namespace Sorvane.Services.Adverts;

/// <summary>Where the player asked for a rewarded advert. The names go to analytics.</summary>
public enum RewardADPlacement
{
    Test,
    ETC,
    Result_Coin,
    FreeHeart,
    Revive,
    ShopAdCoin,
    HavestAdCoin,
    CoinLack,
}
