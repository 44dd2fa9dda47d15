/*
 * Changes the totals of coins, gold and items in the save first, and only then reports to
 * analytics and raises the event, so that handlers read the new total. Currency comes in through
 * AchiveCurrency and goes out through UseCurrency, which UseItem falls back on when no item is
 * held. Nothing is written to storage here: the new totals stay in memory until SaveData runs.
 */
using Sorvane.Data.Options;
using Sorvane.Data.Wallet;
using Sorvane.Services.Analytics;

namespace Sorvane.Data;

// Coins, gold, items and advert removal.
public sealed partial class PlayerDataManager
{
    const float CurrencyFlightSeconds = 1;

    public static int GetCurrency(CurrencyType currencyType) => Instance.userData.commonData.GetCurrency(currencyType);

    public static int GetCoinAmount() => GetCurrency(CurrencyType.Coin);

    public static int GetGoldAmount() => GetCurrency(CurrencyType.Gold);

    public bool IsHaveCurrency(CurrencyType currencyType, int needCount) => GetCurrency(currencyType) >= needCount;

    /// <summary>A gain, shown flying from a screen point, or from the centre of the screen without one.</summary>
    public void AchiveCurrency(CurrencyType currencyType, int amount, EarnedBy earnedBy, Vec2? spawnScreenPos = null)
    {
        // Zero or less is dropped without an event, so a negative amount cannot turn a gain into a
        // spending.
        if (amount <= 0)
            return;

        userData.commonData.AddCurrency(currencyType, amount);
        // The save already holds the new total; only the number on screen waits for the flight to
        // end. The screens are looked up again at that moment, as they may have changed or gone in
        // between.
        Run.RunDelay(CurrencyFlightSeconds, () => IGameScreens.Current?.RefreshCurrency(currencyType));
        IGameScreens.Current?.FlyCurrency(currencyType, amount, spawnScreenPos);
        AppEventManager.Instance.SendAppEventCurrencyEarned(currencyType, earnedBy, amount);
        PlayCurrencyEvent(currencyType);
    }

    public void GetAdCoinReward(int amount, EarnedBy earnedBy, Vec2? screenPos = null) =>
        AchiveCurrency(CurrencyType.Coin, amount, earnedBy, screenPos);

    /// <summary>A spending. It stops at 0 and is never refused: ask <see cref="IsHaveCurrency"/> first.</summary>
    public void UseCurrency(CurrencyType currencyType, int amount, ConsumedBy consumedBy)
    {
        if (amount <= 0)
            return;

        if (!IsHaveCurrency(currencyType, amount))
            Log.Error($"{consumedBy} spends {amount} of {GetCurrency(currencyType)} {currencyType}.");
        userData.commonData.AddCurrency(currencyType, -amount);
        // No flight is shown for a spending, so the number is refreshed without the delay.
        IGameScreens.Current?.RefreshCurrency(currencyType);
        AppEventManager.Instance.SendAppEventCurrencyConsumed(currencyType, consumedBy, amount);
        PlayCurrencyEvent(currencyType);
    }

    public int GetItemCount(GameItemType itemType) => userData.commonData.GetItemCount(itemType);

    public int GetItemUseCount(GameItemType itemType) => userData.logData.itemUseCount.GetValueOrDefault(itemType);

    /// <summary>
    /// Adding 1 gives the stage that comes next: an item released at level 10 unlocks once stage 9
    /// is cleared.
    /// </summary>
    public bool IsItemUnlock(GameItemType itemType) => LastClearStage().Plus(1) >= OptionDataManager.GetItemReleaseLevel(itemType);

    public void AddItem(GameItemType itemType, EarnedBy earnedBy, int amount)
    {
        userData.commonData.AddItem(itemType, amount);
        AppEventManager.Instance.SendAppEventItemEarned(itemType, earnedBy, amount, LastClearStage());
        PlayEvent(EventType.Item_Count_Change);
    }

    /// <summary>One use of an item. With <paramref name="isCost"/> it takes one that is held, or else its price in coins.</summary>
    public void UseItem(GameItemType itemType, bool isCost, int addCost = 0)
    {
        // Counted before any payment and whatever isCost says, so GetItemUseCount includes the
        // uses that cost nothing.
        userData.logData.itemUseCount.Raise(itemType);
        if (isCost && GetItemCount(itemType) > 0)
            userData.commonData.AddItem(itemType, -1);
        else if (isCost && PurchaseReason(itemType) is { } consumedBy)
            UseCurrency(CurrencyType.Coin, OptionDataManager.GetItemCost(itemType).Plus(addCost), consumedBy);
        PlayEvent(EventType.Item_Count_Change);
    }

    public bool IsNoAds() => userData.commonData.noAds;

    public void ActiveNoAds()
    {
        userData.commonData.noAds = true;
        PlayEvent(EventType.AdRemove);
    }

    /// <summary>
    /// Whatever is not gold is announced as a coin change.
    /// </summary>
    void PlayCurrencyEvent(CurrencyType currencyType) =>
        PlayEvent(currencyType == CurrencyType.Gold ? EventType.Gold_Change : EventType.Coin_Change);

    /// <summary>
    /// Null means that there is no purchase with coins: UseItem then charges none, as for HINT.
    /// </summary>
    static ConsumedBy? PurchaseReason(GameItemType itemType) => itemType switch
    {
        GameItemType.UNDO => ConsumedBy.Item_Undo,
        GameItemType.SHUFFLE => ConsumedBy.Item_Shuffle,
        GameItemType.STOCKOVER => ConsumedBy.Item_Stock,
        _ => null,
    };
}
