/*
 * Decides whether an item may be used, what it costs, and how a lost stage goes on. UseItem checks
 * the price, lets the item act on the core, and only then charges the player and counts the use.
 * ReviveGame picks the kind of payment, revives the core and uses STOCKOVER through the same
 * UseItem. Apart from that, an idle hint is armed by events in the game, and UpdateItemIdle counts
 * it down and plays the button's animation.
 */
using Sorvane.Data;
using Sorvane.Data.Options;
using Sorvane.Game.Hud;
using Sorvane.Game.Items;
using Sorvane.Lobby.CurrencyBar;
using Sorvane.Popups.Shop.Offers;
using Sorvane.Services.Analytics;

namespace Sorvane.Game;

// Paying for items, reviving a lost stage, and pointing a stuck player to an item.
public partial class GameManager : IItemUseCounter
{
    public enum ItemDelayType
    {
        None,
        Shuffle,
        StockOver,
        Undo,
    }

    readonly Dictionary<GameItemType, GameItem?> gameItems =
        Enum.GetValues<GameItemType>().ToDictionary(type => type, GameItemFactory.CreateGameItem);
    readonly Dictionary<GameItemType, int> usedItemCount = [];
    /// <summary>
    /// Only adverts and coins have counters of their own. A free revive or one paid with an owned
    /// item raises reviveCount alone, and so leaves the coin price as it is.
    /// </summary>
    int reviveCount_ads, reviveCount_coin;
    ItemDelayType itemDelayType;
    float itemDelay;

    /// <summary>The revives of this stage, of whatever kind.</summary>
    public int reviveCount { get; private set; }

    public int GetReviveCoinCost => OptionDataManager.GetItemCost(GameItemType.STOCKOVER) + GetAddReviveCost;

    /// <summary>
    /// The surcharge grows with each coin revive up to a cap: if the step were 100 and the cap 3,
    /// the first would add 0, the second 100, and the fourth and later ones 300.
    /// </summary>
    int GetAddReviveCost => OptionDataManager.REVIVE_COIN_PLUS * Math.Min(reviveCount_coin, OptionDataManager.REVIVE_COIN_MAX_COUNT);

    public int GetUsedItemCount(GameItemType itemType) => usedItemCount.GetValueOrDefault(itemType);

    /// <summary>An item's first use is free; then an owned one is spent, or else coins. A refusal costs nothing.</summary>
    public bool UseItem(GameItemType itemType, bool checkCost, int addCost)
    {
        // Catches both a type without an entry and one for which the factory returned null.
        if (gameItems.GetValueOrDefault(itemType) is not { } item)
        {
            Log.Error($"Dont Exist ItemType: {itemType}");
            return false;
        }
        if (core.isGameEnd)
            return false;
        if (checkCost && LacksCoins(itemType, OptionDataManager.GetItemCost(itemType) + addCost))
        {
            CoinMainUI.Instance.SetLayer(isOverlap: true, isHeartActive: false);
            OpenCoinLack(itemType, CoinMainUI.Instance.HideLayer);
            return false;
        }
        // The item acts before anything is charged, so when it finds nothing to do the player
        // keeps stock and coins and sees its description instead.
        if (!item.UseItem(core))
        {
            itemDesc.OnItemDesc(itemType);
            return false;
        }

        // The use count is still the old one here, so it is 0 on the first use and isCost is
        // false.
        Player.UseItem(itemType, isCost: checkCost && Player.GetItemUseCount(itemType) > 0, addCost);
        usedItemCount[itemType] = GetUsedItemCount(itemType) + 1;
        AppEventManager.Instance.SendAppEventItemConsumed(itemType, core.gid, core.GetRemainTileRate());
        return true;
    }

    public bool IsNotHaveReviveCost() => LacksCoins(GameItemType.STOCKOVER, GetReviveCoinCost);

    public int GetReviveCount(ReviveType type) => type switch
    {
        ReviveType.Coin => reviveCount_coin,
        ReviveType.AD => reviveCount_ads,
        _ => 0,
    };

    /// <summary>Continues a lost stage by setting three holder tiles aside, at the price of that item or after an advert.</summary>
    public bool ReviveGame(bool isReviveCost)
    {
        if (isReviveCost && IsNotHaveReviveCost())
        {
            OpenCoinLack(GameItemType.STOCKOVER, closeEvent: null);
            return false;
        }

        // Has to be settled before UseItem below, which records a use and would change the counts
        // read here.
        var type = !isReviveCost ? ReviveType.AD
            : Player.GetItemUseCount(GameItemType.STOCKOVER) <= 0 ? ReviveType.FreeStock
            : Player.GetItemCount(GameItemType.STOCKOVER) > 0 ? ReviveType.ItemUse
            : ReviveType.Coin;
        // Read before reviveCount_coin goes up, so the player pays the price that
        // IsNotHaveReviveCost checked and not that of the next revive.
        var addCost = type == ReviveType.Coin ? GetAddReviveCost : 0;
        if (type == ReviveType.AD)
            reviveCount_ads++;
        else if (type == ReviveType.Coin)
            reviveCount_coin++;

        AppEventManager.Instance.SendAppEventGameRevive(core.gid, core.GetAchiveGold(), type);
        // UseItem refuses while core.isGameEnd is set, so the core has to be revived first.
        core.ReviveGame();
        UseItem(GameItemType.STOCKOVER, isReviveCost, addCost);
        reviveCount++;
        OnRevive();
        return true;
    }

    protected void UpdateItemIdle()
    {
        if (itemDelayType == ItemDelayType.None)
            return;
        itemDelay -= Time.DeltaTime;
        if (itemDelay > 0)
            return;

        var itemType = itemDelayType switch
        {
            ItemDelayType.Undo => GameItemType.UNDO,
            ItemDelayType.StockOver => GameItemType.STOCKOVER,
            _ => GameItemType.SHUFFLE,
        };
        // Disarmed before the animation, so a hint plays once until something arms it again.
        itemDelayType = ItemDelayType.None;
        UIInGame.Instance.GetItemBtn(itemType)?.PlayIdleAni();
    }

    /// <summary>
    /// Coins matter only when the free use is gone and none is owned: with one in stock, the answer
    /// is false even at 0 coins.
    /// </summary>
    static bool LacksCoins(GameItemType itemType, int price) =>
        Player.GetItemUseCount(itemType) > 0 && Player.GetItemCount(itemType) <= 0 && PlayerDataManager.GetCoinAmount() < price;

    static void OpenCoinLack(GameItemType itemType, Action? closeEvent) =>
        PopupManager.Open<PopupCoinLackReward>(E_Popup.PopupCoinLackReward, closeEvent)?.SetItemType(itemType);

    /// <summary>
    /// Replaces a hint that is already waiting and starts the full idle time again.
    /// </summary>
    void ArmIdleHint(ItemDelayType type) => (itemDelayType, itemDelay) = (type, OptionDataManager.ItemIdleTime);

    void ArmIdleHintForHolder()
    {
        // Five tiles point to the shuffle and six to setting tiles aside. At other counts, a hint
        // armed earlier keeps running.
        if (stockedTile.Count is 5 or 6)
            ArmIdleHint(stockedTile.Count == 5 ? ItemDelayType.Shuffle : ItemDelayType.StockOver);
    }
}
