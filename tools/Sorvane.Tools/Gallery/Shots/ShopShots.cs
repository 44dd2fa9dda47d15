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
        Show(Lobby(game).OpenOffer(StoreProductType.SPECIAL_PACK), E_Popup.PopupShop).TapText("Shop_More_Packs").Wait(1);

    [Shot]
    static void PopupShop_Coins(TestGame game)
    {
        Show(Lobby(game, save => save.adData.adRewardCoinTime = new(game.Host.Clock.UtcNow.AddMinutes(20))), E_Popup.PopupShop);
        game.Find<ShopShelves>().NormalizedPosition = 1;
    }

    [Shot]
    static void PopupShop_StoreSheet(TestGame game) => Show(Lobby(game), E_Popup.PopupShop).TapPrice(StoreProductType.PACKAGE_01).Wait(1);

    [Shot]
    static void PopupShopStartPack(TestGame game) => Show(Lobby(game).OpenOffer(StoreProductType.START_PACK), E_Popup.PopupShopStartPack);

    [Shot]
    static void PopupShopStartPack_Ended(TestGame game) => Show(Lobby(game), E_Popup.PopupShopStartPack);

    [Shot]
    static void PopupShopSpecialPack(TestGame game) =>
        Show(Lobby(game).OpenOffer(StoreProductType.SPECIAL_PACK), E_Popup.PopupShopSpecialPack);

    [Shot]
    static void PopupFlashPack01(TestGame game) => Show(Lobby(game).OpenOffer(StoreProductType.FLASH_SALE_01), E_Popup.PopupFlashPack01);

    [Shot]
    static void PopupFlashPack02(TestGame game) => Show(Lobby(game).OpenOffer(StoreProductType.FLASH_SALE_02), E_Popup.PopupFlashPack02);

    [Shot]
    static void PopupAdRemove(TestGame game) => Show(Lobby(game), E_Popup.PopupAdRemove);

    [Shot]
    static void PopupShopCheerUpPack(TestGame game) => Show(Lobby(game), E_Popup.PopupShopCheerUpPack);

    [Shot]
    static void PopupCoinLackReward(TestGame game) =>
        Lobby(game).Open<PopupCoinLackReward>(E_Popup.PopupCoinLackReward, popup => popup.SetItemType(GameItemType.UNDO));

    [Shot]
    static void PopupShopPiggyBank(TestGame game) => Show(Piggy(game, 900), E_Popup.PopupShopPiggyBank);

    [Shot]
    static void PopupShopPiggyBank_Full(TestGame game) => Show(Piggy(game, 1500), E_Popup.PopupShopPiggyBank);

    [Shot]
    static void PopupPiggyBankGameClear_Stack(TestGame game) => Show(Piggy(game, 900), E_Popup.PopupPiggyBankGameClear).Wait(0.08f);

    [Shot]
    static void PopupPiggyBankGameClear_Max(TestGame game) => Show(Piggy(game, 1500), E_Popup.PopupPiggyBankGameClear).Wait(0.8f);

    [Shot]
    static void PopupSerialClear(TestGame game) => Streak(game, wins: 2, received: 0);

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

    static TestGame Lobby(TestGame game, Action<UserData>? change = null) => game.Boot(Saves.AtStage(30, change)).SkipGreetings();

    static TestGame Piggy(TestGame game, int coins) => Lobby(game, save => save.piggyData.nowStackCoin = coins);

    static void Streak(TestGame game, int wins, int received)
    {
        var streak = new UserSerialClear { serialClearCount = wins, serialClearReceive = received, serialClearEndTime = new(Later(game)) };
        Show(Lobby(game, save => save.serialClear = streak), E_Popup.PopupSerialClear);
    }

    static void Gifts(TestGame game, int taken)
    {
        var gifts = new UserZibbyGift { receiveStep = taken, specZibbyId = 2, endGiftTime = new(Later(game)) };
        Show(Lobby(game, save => save.zibbyGift = gifts), E_Popup.PopupZibbyGift);
    }

    static DateTime Later(TestGame game) => game.Host.Clock.UtcNow.AddHours(9.5);

    static TestGame Show(TestGame game, E_Popup popup)
    {
        game.Open<Popup>(popup);
        return game.Wait(0.5f);
    }
}
