/*
 * Holds the player's totals as plain fields, with methods that read or change them by currency or
 * item type. Additions go through Totals.Plus, so a total stops at the largest int instead of
 * wrapping around. The switches in the getters and in the matching Add methods must cover the same
 * types: one that is missing reads as 0, and an amount added to it is dropped.
 */
using Sorvane.Data.Options;

namespace Sorvane.Data.Wallet;

/// <summary>What the player holds: currencies, items, rank points and a few one-time flags.</summary>
public sealed class UserCommonData
{
    /// <summary>
    /// These starting values hold until FirstPlay replaces the coins and item counts with those
    /// from the options.
    /// </summary>
    public int coin = 50;
    public int gold;
    public int itemCount_undo = 3;
    public int itemCount_hint = 3;
    public int itemCount_shuffle = 3;
    public int itemCount_stockOver = 3;
    public int rankPoint;
    public bool isRated;
    public bool noAds;
    public bool isCloudSave;

    /// <summary>
    /// Overwrites the current coins and item counts, so it suits only a new player. Gold, rank
    /// points and the flags keep their values.
    /// </summary>
    public void FirstPlay()
    {
        coin = OptionDataManager.GetFirstOwnCoin;
        itemCount_undo = OptionDataManager.GetFirstOwnItem_Undo;
        itemCount_hint = OptionDataManager.GetFirstOwnItem_Hint;
        itemCount_shuffle = OptionDataManager.GetFirstOwnItem_Shuffle;
        itemCount_stockOver = OptionDataManager.GetFirstOwnItem_StockOver;
    }

    /// <summary>Spending stops at 0, so a total below it was written by something else; it is read as 0 as well.</summary>
    internal void MendTotals() => (coin, gold) = (Math.Max(0, coin), Math.Max(0, gold));

    public int GetCurrency(CurrencyType currencyType) => currencyType switch
    {
        CurrencyType.Coin => coin,
        CurrencyType.Gold => gold,
        _ => 0,
    };

    public int GetItemCount(GameItemType itemType) => itemType switch
    {
        GameItemType.UNDO => itemCount_undo,
        GameItemType.HINT => itemCount_hint,
        GameItemType.SHUFFLE => itemCount_shuffle,
        GameItemType.STOCKOVER => itemCount_stockOver,
        _ => 0,
    };

    internal void AddCurrency(CurrencyType currencyType, int amount)
    {
        // A negative amount spends. With 50 coins, -80 gives -30, which is stored as 0, so a
        // caller must compare the price with the total beforehand.
        var total = Math.Max(0, GetCurrency(currencyType).Plus(amount));
        if (currencyType == CurrencyType.Coin)
            coin = total;
        else if (currencyType == CurrencyType.Gold)
            gold = total;
    }

    internal void AddItem(GameItemType itemType, int amount)
    {
        var count = GetItemCount(itemType).Plus(amount);
        switch (itemType)
        {
            case GameItemType.UNDO:
                itemCount_undo = count;
                break;
            case GameItemType.HINT:
                itemCount_hint = count;
                break;
            case GameItemType.SHUFFLE:
                itemCount_shuffle = count;
                break;
            case GameItemType.STOCKOVER:
                itemCount_stockOver = count;
                break;
        }
    }
}
