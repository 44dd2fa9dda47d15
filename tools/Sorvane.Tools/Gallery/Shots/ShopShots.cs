/*
 * Stages pictures of the shop page, the offer popups, the piggy bank, the win streak and the step
 * by step gifts. Lobby boots the same mid-game save for them, with an optional change made to it
 * before the boot. Timed offers are started with OpenOffer before their popup is shown, while
 * Piggy, Streak and Gifts write the wanted progress into the save. Show opens a popup by its id
 * and can be given its own waiting time.
 */
using Sorvane.Data;
using Sorvane.Data.Gifts;
using Sorvane.Data.Progress;
using Sorvane.Data.Save;
using Sorvane.Data.Tables;
using Sorvane.Lobby;
using Sorvane.Popups.Shop.Offers;
using Sorvane.Popups.Shop.Page;
using Sorvane.Tools.Driving;

namespace Sorvane.Tools.Gallery.Shots;

static class ShopShots
{
    [Shot]
    static void Lobby_Shop(TestGame game) => Lobby(game).GoToPage(LobbyTapType.Shop).Wait(1);

    [Shot]
    static void PopupShop(TestGame game) =>
        Lobby(game).OpenOffer(StoreProductType.SPECIAL_PACK).Show(E_Popup.PopupShop).TapText("Shop_More_Packs").Wait(1);

    /// <summary>
    /// The coin advert's time lies 20 minutes ahead of the game's clock, so its shelf is shown
    /// counting down.
    /// </summary>
    [Shot]
    static void PopupShop_Coins(TestGame game)
    {
        Lobby(game, save => save.adData.adRewardCoinTime = new(game.Host.Clock.UtcNow.AddMinutes(20))).Show(E_Popup.PopupShop);
        // The shelves exist only once the popup is shown, so the scroll to the end comes last.
        game.Find<ShopShelves>().NormalizedPosition = 1;
    }

    [Shot]
    static void PopupShop_StoreSheet(TestGame game) => Lobby(game).Show(E_Popup.PopupShop).TapPrice(StoreProductType.PACKAGE_01).Wait(1);

    [Shot]
    static void PopupShopStartPack(TestGame game) => Lobby(game).OpenOffer(StoreProductType.START_PACK).Show(E_Popup.PopupShopStartPack);

    /// <summary>
    /// Differs from the shot above only in leaving OpenOffer out, so the popup opens with no offer
    /// running.
    /// </summary>
    [Shot]
    static void PopupShopStartPack_Ended(TestGame game) => Lobby(game).Show(E_Popup.PopupShopStartPack);

    [Shot]
    static void PopupShopSpecialPack(TestGame game) =>
        Lobby(game).OpenOffer(StoreProductType.SPECIAL_PACK).Show(E_Popup.PopupShopSpecialPack);

    [Shot]
    static void PopupFlashPack01(TestGame game) => Lobby(game).OpenOffer(StoreProductType.FLASH_SALE_01).Show(E_Popup.PopupFlashPack01);

    [Shot]
    static void PopupFlashPack02(TestGame game) => Lobby(game).OpenOffer(StoreProductType.FLASH_SALE_02).Show(E_Popup.PopupFlashPack02);

    [Shot]
    static void PopupAdRemove(TestGame game) => Lobby(game).Show(E_Popup.PopupAdRemove);

    [Shot]
    static void PopupShopCheerUpPack(TestGame game) => Lobby(game).Show(E_Popup.PopupShopCheerUpPack);

    [Shot]
    static void PopupCoinLackReward(TestGame game) =>
        Lobby(game).Open<PopupCoinLackReward>(E_Popup.PopupCoinLackReward, popup => popup.SetItemType(GameItemType.UNDO));

    /// <summary>
    /// 900 coins leave the bank part filled; the shots of a full one use 1500.
    /// </summary>
    [Shot]
    static void PopupShopPiggyBank(TestGame game) => Piggy(game, 900).Show(E_Popup.PopupShopPiggyBank);

    [Shot]
    static void PopupShopPiggyBank_Full(TestGame game) => Piggy(game, 1500).Show(E_Popup.PopupShopPiggyBank);

    /// <summary>
    /// The shorter time stops the popup while it is still playing its animation; the full bank
    /// below needs longer to reach its own moment.
    /// </summary>
    [Shot]
    static void PopupPiggyBankGameClear_Stack(TestGame game) => Piggy(game, 900).Show(E_Popup.PopupPiggyBankGameClear, seconds: 0.6f);

    [Shot]
    static void PopupPiggyBankGameClear_Max(TestGame game) => Piggy(game, 1500).Show(E_Popup.PopupPiggyBankGameClear, seconds: 1.3f);

    [Shot]
    static void PopupSerialClear(TestGame game) => Streak(game, wins: 2, received: 0);

    /// <summary>
    /// All six wins have been collected, so nothing is left to receive.
    /// </summary>
    [Shot]
    static void PopupSerialClear_Complete(TestGame game) => Streak(game, wins: 6, received: 6);

    [Shot]
    static void PopupZibbyGift(TestGame game) => Gifts(game, taken: 0);

    [Shot]
    static void PopupZibbyGift_Product(TestGame game) => Gifts(game, taken: 2);

    [Shot]
    static void PopupZibbyGift_LastSteps(TestGame game) => Gifts(game, taken: 3);

    [Shot]
    static void PopupZibbyGift_Complete(TestGame game) => Gifts(game, taken: 5);

    /// <summary>
    /// Without a change the save is used as AtStage makes it.
    /// </summary>
    static TestGame Lobby(TestGame game, Action<UserData>? change = null) => game.Boot(Saves.AtStage(30, change)).SkipGreetings();

    static TestGame Piggy(TestGame game, int coins) => Lobby(game, save => save.piggyData.nowStackCoin = coins);

    /// <summary>
    /// The streak replaces the save's whole record, so fields not set here keep their defaults. Its
    /// end lies ahead of the clock, because a streak that has run out would not be shown as
    /// running.
    /// </summary>
    static void Streak(TestGame game, int wins, int received)
    {
        var streak = new UserSerialClear { serialClearCount = wins, serialClearReceive = received, serialClearEndTime = new(Later(game)) };
        Lobby(game, save => save.serialClear = streak).Show(E_Popup.PopupSerialClear);
    }

    /// <summary>
    /// The number of gifts taken decides which step the popup stands at: 0 is the start and 5 the
    /// finished row. As with the streak, the whole record is replaced.
    /// </summary>
    static void Gifts(TestGame game, int taken)
    {
        var gifts = new UserZibbyGift { receiveStep = taken, specZibbyId = 2, endGiftTime = new(Later(game)) };
        Lobby(game, save => save.zibbyGift = gifts).Show(E_Popup.PopupZibbyGift);
    }

    /// <summary>
    /// Counts from the game's own clock, not the machine's, since that is the one event times are
    /// compared with. It is read before the boot, so the time left on screen can be a little under
    /// nine and a half hours.
    /// </summary>
    static DateTime Later(TestGame game) => game.Host.Clock.UtcNow.AddHours(9.5);
}
