/*
 * Boots the game on a prepared save and opens one popup or effect for each picture. Lobby is the
 * common start; Heartless and Cloud build on it, and Grant hands out rewards so that their popup
 * opens by itself. State that a popup should show is set before it is opened, and the closing wait
 * decides which moment of an animation is pictured.
 */
using Sorvane.Data;
using Sorvane.Data.Save;
using Sorvane.Data.Tables;
using Sorvane.Data.Wallet;
using Sorvane.Foundation.Effects;
using Sorvane.Game.Stages;
using Sorvane.Lobby.Buttons;
using Sorvane.Popups.Hearts;
using Sorvane.Popups.Options;
using Sorvane.Services.Network;
using Sorvane.Tools.Driving;

namespace Sorvane.Tools.Gallery.Shots;

/// <summary>The currency bar, what opens from it, and the home page's buttons.</summary>
static class BarShots
{
    /// <summary>
    /// Shots that run in parallel share this array, so nothing may write to it. The slices are
    /// copies: [..3] holds the coins, the unlimited hearts and the undo items, [..1] only the
    /// coins.
    /// </summary>
    static readonly RewardData[] rewards =
    [
        new(RewardType.Coin, 1500), new(RewardType.HeartUnlimit, 5400), new(RewardType.ItemUndo, 2),
        new(RewardType.ItemStockover, 3), new(RewardType.NoAds, 1),
    ];

    [Shot]
    static void Lobby_Every_Feature(TestGame game) => game.BootWithEveryFeature();

    [Shot]
    static void Lobby_Notes(TestGame game)
    {
        Lobby(game, save => save.commonData.coin = 1_234_567);
        // The three effects start with no time between them, and the picture shows them 0.45
        // seconds in.
        ScreenObjectEffect.Instance.OnRewardItemList(rewards[..3], (400, 300));
        ScreenObjectEffect.Instance.OnTalkBox((-300, -200), "Popup_Heart_Present_Desc");
        ScreenObjectEffect.Instance.OnAchiveItem(RewardType.ItemShuffle, 2, (250, -150));
        game.Wait(0.45f);
    }

    [Shot]
    static void PlayButtons(TestGame game)
    {
        Lobby(game, save => save.stageData.maxStage = 900);
        // Keeps the first stage of each difficulty. The int.MaxValue below is appended after this
        // lookup, so no map data is asked for it here.
        var stages = MapDataManager.GetAllLevelGIDList().DistinctBy(gid => (MapData.Difficulty)MapDataManager.GetMapData(gid)!.difficulty);
        var column = new Column(120);
        FoundationShots.Overlay(new Backdrop("skins/1/background"), column);
        foreach (var gid in stages.Append(int.MaxValue))
            column.Attach(new ButtonPlayGame()).SetGID(gid);
        game.Wait(0.1f);
    }

    [Shot]
    static void PopupRewardGet_One(TestGame game) => Grant(game, rewards[..1], titleKey: "");

    [Shot]
    static void PopupRewardGet_Five(TestGame game) => Grant(game, rewards, titleKey: "SPECIAL_PACK");

    [Shot]
    static void PopupLobbyOption(TestGame game) => Lobby(game).Open<PopupLobbyOption>(E_Popup.PopupLobbyOption);

    [Shot]
    static void PopupLobbyOption_With_Profile_And_Mail(TestGame game)
    {
        // The server has to stand before Lobby boots the game.
        game.GoOnline();
        Lobby(game, save => (save.stageData.maxStage, save.profileData.isProfileSet, save.settingData.BGMOn) = (40, true, false));
        NetworkManager.isHaveMail = true;
        game.Open<PopupLobbyOption>(E_Popup.PopupLobbyOption);
    }

    [Shot]
    static void PopupGameData_Empty(TestGame game) => Cloud(game).Wait(2);

    /// <summary>
    /// Each TapText waits for its label to hold still, so the taps follow the save, its question
    /// and its notice without waits in between.
    /// </summary>
    [Shot]
    static void PopupGameData_Saved(TestGame game) =>
        Cloud(game).TapText("Popup_Data_Save").TapText("Popup_Ask_Button_Yes").TapText("Popup_Confirm").Wait(1);

    [Shot]
    static void PopupHeartPresent(TestGame game) => Heartless(game).Open<PopupHeartPresent>(E_Popup.PopupHeartPresent);

    [Shot]
    static void PopupHeartShop(TestGame game) => Heartless(game).Open<PopupHeartShop>(E_Popup.PopupHeartShop);

    [Shot]
    static void PopupHeartShop_Advert_Resting(TestGame game)
    {
        Heartless(game);
        // This comes before the shop is opened, so that the popup starts from the state it leaves.
        PlayerDataManager.GetStaminaData().OnAdBuy();
        game.Open<PopupHeartShop>(E_Popup.PopupHeartShop);
    }

    /// <summary>
    /// The change is handed to the save's maker before Boot, so the game starts with it instead of
    /// having to notice it later.
    /// </summary>
    static TestGame Lobby(TestGame game, Action<UserData>? change = null) => game.Boot(Saves.AtStage(3, change)).SkipGreetings();

    static TestGame Heartless(TestGame game) => Lobby(game).SpendHearts(5);

    static TestGame Cloud(TestGame game) => Lobby(game, save => save.commonData.coin = 2450).OpenOptions().Tap<ButtonSaveGame>();

    static void Grant(TestGame game, RewardData[] granted, string titleKey)
    {
        Lobby(game).Player.GetReward(granted, EarnedBy.MailGet, titleKey: titleKey);
        // Several rewards get 2.5 seconds to appear, a single one gets 1.
        game.Wait(granted.Length == 1 ? 1 : 2.5f);
    }
}
