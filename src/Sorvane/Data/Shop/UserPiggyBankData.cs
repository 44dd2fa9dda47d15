using Sorvane.Data.Options;
using Sorvane.Data.Tables;

namespace Sorvane.Data.Shop;

/// <summary>The piggy bank fills as stages are cleared and is emptied by buying it. After the first purchase it is a bigger one.</summary>
public sealed class UserPiggyBankData
{
    public int buyCount;
    public int nowStackCoin;

    bool IsFirst => buyCount == 0;

    public StoreProductType GetProductType() => IsFirst ? StoreProductType.PIGGY_01 : StoreProductType.PIGGY_02;

    public int GetStackPiggyCoin() => IsFirst ? OptionDataManager.PiggyBankCoin1 : OptionDataManager.PiggyBankCoin2;

    public int GetMaxPiggyCoin() => IsFirst ? OptionDataManager.PiggyBankMax1 : OptionDataManager.PiggyBankMax2;

    public int GetNowStackCoin() => nowStackCoin;

    public bool IsMax() => nowStackCoin >= GetMaxPiggyCoin();

    public void StackCoin() => nowStackCoin = Math.Min(GetMaxPiggyCoin(), Math.Max(0, nowStackCoin.Plus(GetStackPiggyCoin())));

    public void BuyPigy()
    {
        buyCount++;
        nowStackCoin = 0;
    }
}
