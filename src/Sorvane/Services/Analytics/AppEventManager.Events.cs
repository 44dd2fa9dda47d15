/*
 * Defines what each analytics event reports. A sender names its event, lists the shared facts as
 * ParamType values and adds the parameters that belong to this event alone. SendAppEvent looks the
 * shared facts up during the call, so an event shows the player's data as it stands at that
 * moment, and callers must send it before or after a change accordingly. The arrays at the top are
 * sets of facts that several events have in common.
 */
using Sorvane.Data;
using Sorvane.Data.Progress;
using Sorvane.Data.Tables;
using Sorvane.Data.Wallet;
using Sorvane.Services.Adverts;
using static Sorvane.Services.Analytics.ParamType;

namespace Sorvane.Services.Analytics;

// The catalogue: each event's name, the facts about the player that it carries, and its own parameters.
public sealed partial class AppEventManager
{
    /// <summary>
    /// Static fields are set from top to bottom, so the order here matters: Items must stand above
    /// Holdings and HeartShop, and Holdings and Plays above Shopper. Spreading an array that is
    /// still null would throw when the class is first used.
    /// </summary>
    static readonly ParamType[] Items = [TOTAL_ITEM_UNDO_COUNT, TOTAL_ITEM_SHUFFLE_COUNT, TOTAL_ITEM_STOCK_COUNT];
    static readonly ParamType[] Holdings = [TOTAL_COLLECT_COUNT, TOTAL_COIN_COUNT, TOTAL_GOLD_COUNT, .. Items];
    static readonly ParamType[] Plays = [TOTAL_PLAY_COUNT, TOTAL_PLAY_FAIL_COUNT, TOTAL_PLAY_CLEAR_COUNT];
    static readonly ParamType[] HeartShop = [LEVEL_ID, CHAPER_ID, TOTAL_COIN_COUNT, .. Items];

    static readonly ParamType[] StageEnd =
        [MAP_NUMBER, LEVEL_ID, TOTAL_COIN_COUNT, TOTAL_GOLD_COUNT, TOTAL_HEART_COUNT, IS_HEART_UNLIMITED];

    static readonly ParamType[] Shopper =
    [
        IS_FIRST_SESSION, IS_HEART_UNLIMITED, LEVEL_ID, CHAPER_ID, TOTAL_SESSION_COUNT,
        .. Holdings, TOTAL_HEART_COUNT, TOTAL_MISSION_COUNT, .. Plays,
    ];

    /// <summary>
    /// A property and not a field, unlike the sets above: those hold only the kinds of facts, while
    /// this holds counts, which must be read afresh for each event.
    /// </summary>
    static AppEventParam[] ItemUses =>
    [
        new("USE_UNDO_COUNT", UsesOf(GameItemType.UNDO)),
        new("USE_SHUFFLE_COUNT", UsesOf(GameItemType.SHUFFLE)),
        new("USE_STOCK_COUNT", UsesOf(GameItemType.STOCKOVER)),
    ];

    // A clear is reported before it is added to the streak.
    static SerialClearType ComingStreakReward => PlayerDataManager.GetSerialClear() switch
    {
        { serialClearCount: UserSerialClear.SERIAL_STEP_HALF - 1 } streak when streak.IsSoonArriveReward() => SerialClearType.First,
        { serialClearCount: UserSerialClear.SERIAL_STEP_MAX - 1 } => SerialClearType.Second,
        _ => SerialClearType.Not,
    };

    public void SendAppEventApplicationStart()
    {
        SendAppEvent("APPLICATION_START",
        [
            IS_FIRST_SESSION, IS_HEART_UNLIMITED, MAP_NUMBER, LEVEL_ID, CHAPER_ID, .. Plays, TOTAL_SESSION_COUNT,
            .. Holdings, TOTAL_HEART_COUNT, TOTAL_MISSION_COUNT, PAY_COUNT, TOTAL_REWARD_AD_COUNT,
        ]);
        // Cleared after the event, which reads it as IS_FIRST_SESSION; the other way round, a
        // first start would be reported as a later one. It is cleared even if the event was
        // dropped for want of a network.
        Totals.isFirstSession = false;
    }

    /// <summary>
    /// The placement is sent as its member name with spaces for underscores, so Result_Coin arrives
    /// as "Result Coin", and renaming a member changes the reported value. The manager runs the
    /// reward callback first, so coins which that adds at once are already in TOTAL_COIN_COUNT.
    /// </summary>
    public void SendAppEventRewardADComplete(RewardADPlacement placement) => SendAppEvent(
        "AD_REWARD_COMPLETED",
        [LEVEL_ID, CHAPER_ID, TOTAL_COIN_COUNT, TOTAL_REWARD_AD_COUNT],
        [new("AD_PLACEMENT", $"{placement}".Replace('_', ' '))]);

    public void SendAppEventBannerClicked() => SendAppEvent("AD_BANNER_CLICKED", []);

    public void SendAppEventLevelMissionComplete(int id) =>
        SendAppEvent("LEVEL_MISSION_COMPLETED", [LEVEL_ID, TOTAL_LEVEL_MISSION_COUNT], [new("MISSION_ID", id)]);

    public void SendAppEventGoldMissionComplete(int id) =>
        SendAppEvent("GOLD_MISSION_COMPLETED", [LEVEL_ID, TOTAL_GOLD_MISSION_COUNT], [new("MISSION_ID", id)]);

    public void SendAppEventCollectUnlock(int id) => SendAppEvent("COLLECT_UNLOCK", [LEVEL_ID, .. Holdings], [new("COLLECT_ID", id)]);

    public void SendAppEventPopupGameOver(int stage, string action) =>
        SendAppEvent("POPUP_GAMEOVER", [LEVEL_ID, TOTAL_PLAY_COUNT, TOTAL_SESSION_COUNT], [new("USER_ACTION", action)]);

    public void SendAppEventGameStart(int stage) => SendAppEvent(
        "GAME_STARTED",
        [MAP_NUMBER, LEVEL_ID, TOTAL_PLAY_COUNT, SESSION_PLAY_COUNT, TOTAL_COIN_COUNT, TOTAL_GOLD_COUNT, IS_HEART_UNLIMITED, TILE_NUMBER]);

    /// <summary>
    /// SERIAL_REWARD looks one clear ahead: a streak at SERIAL_STEP_MAX - 1 gives Second, as this
    /// clear completes it. Had the clear been counted already, the streak would stand at the
    /// maximum and the answer would be Not.
    /// </summary>
    public void SendAppEventGameClear(int gold) =>
        SendAppEvent("GAME_CLEAR", StageEnd, [new("GOLD_COUNT", gold), .. ItemUses, new("SERIAL_REWARD", ComingStreakReward)]);

    public void SendAppEventGameFail(int stage, int gold) => SendAppEvent("GAME_FAIL", StageEnd, [new("GOLD_COUNT", gold), .. ItemUses]);

    public void SendAppEventGameRevive(int stage, int gold, ReviveType reviveType) => SendAppEvent(
        "GAME_REVIVE",
        [MAP_NUMBER, LEVEL_ID, IS_HEART_UNLIMITED, TOTAL_HEART_COUNT, TOTAL_COIN_COUNT],
        [new("GOLD_COUNT", gold), .. ItemUses, new("REVIVE_TYPE", reviveType)]);

    public void SendAppEventGameGiveUp(int gold, string giveUpType) => SendAppEvent(
        "POPUP_GIVEUP",
        [LEVEL_ID, IS_HEART_UNLIMITED, TOTAL_HEART_COUNT, TOTAL_COIN_COUNT],
        [new("GOLD_COUNT", gold), new("GIVEUP_TYPE", giveUpType), .. ItemUses]);

    /// <summary>
    /// The currency's member name becomes part of the event name, so renaming a CurrencyType member
    /// starts a new event in the analytics.
    /// </summary>
    public void SendAppEventCurrencyEarned(CurrencyType currency, EarnedBy earnedBy, int amount) =>
        SendCurrencyEvent($"{currency}_EARNED", earnedBy, amount);

    public void SendAppEventCurrencyConsumed(CurrencyType currency, ConsumedBy consumedBy, int amount) =>
        SendCurrencyEvent($"{currency}_CONSUMED", consumedBy, amount);

    /// <summary>Only the product is sent: its rewards and its price follow from the shop table.</summary>
    public void SendAppEventPurchase(StoreProductType product, IReadOnlyList<RewardData> rewards, string price) =>
        SendAppEvent("PURCHASES", Shopper, [new("PRODUCT", product)]);

    public void SendAppEventMorePack() => SendAppEvent("CLICK_MORE_PACKS", Shopper);

    public void SendAppEventItemEarned(GameItemType item, EarnedBy earnedBy, int amount, int stage) => SendAppEvent(
        "ITEM_EARNED",
        [LEVEL_ID],
        [new("ITEM_EARNED_COUNT", amount), new("ITEM_EARNED_TYPE", item), new("ITEM_EARNED_BY", earnedBy)]);

    /// <summary>
    /// ITEM_USE_COUNT is read during the call, so it includes the present use only if the counter
    /// was raised before.
    /// </summary>
    public void SendAppEventItemConsumed(GameItemType item, int stage, int remainTileRate) => SendAppEvent(
        "ITEM_CONSUMED",
        [LEVEL_ID],
        [new("ITEM_CONSUMED_TYPE", item), new("TILE_REMAIN_RATE", remainTileRate), new("ITEM_USE_COUNT", UsesOf(item))]);

    public void SendAppEventHeartEmpty() => SendAppEvent("HEART_EMPTY", HeartShop);

    public void SendAppEventHeartBuy(HeartBuyType heartBuyType) =>
        SendAppEvent("HEART_BUY", HeartShop, [new("HEART_BUY_TYPE", heartBuyType)]);

    /// <summary>
    /// The parameter names are built from the event name, so the events of two currencies share
    /// none of these three. COUNT and SUM both carry the same amount.
    /// </summary>
    static void SendCurrencyEvent(string name, Enum reason, int amount) =>
        SendAppEvent(name, [LEVEL_ID], [new($"{name}_COUNT", amount), new($"{name}_BY", reason), new($"{name}_SUM", amount)]);

    /// <summary>
    /// The count lives with an object in the scenes. Where none is found, the answer is 0 and the
    /// event still goes out.
    /// </summary>
    static int UsesOf(GameItemType item) => App.Scenes.Find<IItemUseCounter>()?.GetUsedItemCount(item) ?? 0;
}
