/*
 * Ties popup ids to the templates that create the popups, so that one can be asked for by id
 * without naming its class. GetPopup looks the id up in a table that is filled once, when the
 * class is first used. Most entries go through Of, which suits a popup whose constructor takes no
 * argument. The flash packs and the passes serve two ids with one class, so their entries carry a
 * function that passes the argument telling the two apart.
 */
using Sorvane.Popups.Collection;
using Sorvane.Popups.GameOver;
using Sorvane.Popups.Hearts;
using Sorvane.Popups.League;
using Sorvane.Popups.Options;
using Sorvane.Popups.Passes;
using Sorvane.Popups.PickGame;
using Sorvane.Popups.PiggyBank;
using Sorvane.Popups.Profile;
using Sorvane.Popups.Result;
using Sorvane.Popups.Rewards;
using Sorvane.Popups.Shop.Offers;
using Sorvane.Popups.Shop.Page;
using Sorvane.Popups.Skins;
using Sorvane.Popups.SmallGift;
using Sorvane.Popups.Tutorials;
using Sorvane.Popups.WinStreak;
using Pass = Sorvane.Data.Tables.SpecBriselPass.Pass;

namespace Sorvane.Popups;

/// <summary>The template of every popup id, in the order of the ids.</summary>
public static class PopupList
{
    /// <summary>
    /// A new popup id needs an entry here, or GetPopup finds nothing for it. The initializer
    /// assigns by key, so an id entered twice raises no error and keeps the later template. Search
    /// by id and not by class name, because the two can differ: PopupShopPiggyBank creates
    /// PopupPiggyBank, and PopupUnlockTile creates PopupUnlockTileSkin. For a shared class the id
    /// alone decides the variant: PopupFlashPack02 gives a PopupFlashPack with isStep2 true, and
    /// PopupBriselPass_winter gives a PopupBriselPass for Pass.Winter.
    /// </summary>
    static readonly Dictionary<E_Popup, Template> dicPopupList = new()
    {
        [E_Popup.PopupAsk] = Of<PopupAsk>(),
        [E_Popup.PopupNotice] = Of<PopupNotice>(),
        [E_Popup.PopupLobbyOption] = Of<PopupLobbyOption>(),
        [E_Popup.PopupGamePause] = Of<PopupGamePause>(),
        [E_Popup.PopupGameClear] = Of<PopupGameClear>(),
        [E_Popup.PopupRewardGet] = Of<PopupRewardGet>(),
        [E_Popup.PopupGameOver] = Of<PopupGameOver>(),
        [E_Popup.PopupTutorial] = Of<PopupTutorial>(),
        [E_Popup.PopupShop] = Of<PopupShop>(),
        [E_Popup.PopupResponsiveTutorial] = Of<PopupResponsiveTutorial>(),
        [E_Popup.PopupGameData] = Of<PopupGameData>(),
        [E_Popup.PopupHeartPresent] = Of<PopupHeartPresent>(),
        [E_Popup.PopupHeartShop] = Of<PopupHeartShop>(),
        [E_Popup.PopupGiveUp] = Of<PopupGiveUp>(),
        [E_Popup.PopupAchiveCollect] = Of<PopupAchiveCollect>(),
        [E_Popup.PopupGoldTutorial] = Of<PopupGoldTutorial>(),
        [E_Popup.PopupShopSpecialPack] = Of<PopupShopSpecialPack>(),
        [E_Popup.PopupShopStartPack] = Of<PopupShopStartPack>(),
        [E_Popup.PopupPiggyBankGameClear] = Of<PopupPiggyBankGameClear>(),
        [E_Popup.PopupShopPiggyBank] = Of<PopupPiggyBank>(),
        [E_Popup.PopupCollectShop] = Of<PopupCollectShop>(),
        [E_Popup.PopupChapterClear] = Of<PopupChapterClear>(),
        [E_Popup.PopupCollectLack] = Of<PopupCollectLack>(),
        [E_Popup.PopupRankDesc] = Of<PopupRankDesc>(),
        [E_Popup.PopupChangeNickName] = Of<PopupChangeNickName>(),
        [E_Popup.PopupFlashPack01] = new Template<PopupFlashPack>(() => new(isStep2: false)),
        [E_Popup.PopupFlashPack02] = new Template<PopupFlashPack>(() => new(isStep2: true)),
        [E_Popup.PopupInGameExit] = Of<PopupInGameExit>(),
        [E_Popup.PopupRestart] = Of<PopupRestart>(),
        [E_Popup.PopupZibbyGift] = Of<PopupZibbyGift>(),
        [E_Popup.PopupBriselPass] = new Template<PopupBriselPass>(() => new(Pass.Brisel)),
        [E_Popup.PopupSerialClear] = Of<PopupSerailClear>(),
        [E_Popup.PopupBriselPassPurchase] = new Template<PopupBriselPassPurchase>(() => new(Pass.Brisel)),
        [E_Popup.PopupBriselPassStart] = new Template<PopupBriselPassStart>(() => new(Pass.Brisel)),
        [E_Popup.PopupBriselPassEnd] = new Template<PopupBriselPassEnd>(() => new(Pass.Brisel)),
        [E_Popup.PopupCoinLackReward] = Of<PopupCoinLackReward>(),
        [E_Popup.PopupAdRemove] = Of<PopupAdRemove>(),
        [E_Popup.PopupBriselPassTutorial] = new Template<PopupBriselPassTutorial>(() => new(Pass.Brisel)),
        [E_Popup.PopupShopCheerUpPack] = Of<PopupShopCheerUpPack>(),
        [E_Popup.PopupCollectColorSelect] = Of<PopupCollectColorSelect>(),
        [E_Popup.PopupRankPoint] = Of<PopupRankPoint>(),
        [E_Popup.PopupUnlockTile] = Of<PopupUnlockTileSkin>(),
        [E_Popup.PopupTileSkinSampleView] = Of<PopupTileSkinSampleView>(),
        [E_Popup.PopupDownloadBundle] = Of<PopupDownloadBundle>(),
        [E_Popup.PopupGoldTournament] = Of<PopupGoldTournament>(),
        [E_Popup.PopupGoldTournamentReward] = Of<PopupGoldTournamentReward>(),
        [E_Popup.PopupGoldTournamentStart] = Of<PopupGoldTournamentStart>(),
        [E_Popup.PopupGoldTournamentTutorial] = Of<PopupGoldTournamentTutorial>(),
        [E_Popup.PopupGoldTorunamentPack] = Of<PopupGoldTournamentPack>(),
        [E_Popup.PopupPickGame] = Of<PopupPickGame>(),
        [E_Popup.PopupPickGameTutorial] = Of<PopupPickGameTutorial>(),
        [E_Popup.PopupChangeProfile] = Of<PopupChangeProfile>(),
        [E_Popup.PopupSelectProfilePhoto] = Of<PopupSelectProfilePhoto>(),
        [E_Popup.PopupPickGameStart] = Of<PopupPickGameStart>(),
        [E_Popup.PopupPickGamePackage] = Of<PopupPickGamePackage>(),
        [E_Popup.PopupBriselPass_winter] = new Template<PopupBriselPass>(() => new(Pass.Winter)),
        [E_Popup.PopupBriselPassEnd_winter] = new Template<PopupBriselPassEnd>(() => new(Pass.Winter)),
        [E_Popup.PopupBriselPassPurchase_winter] = new Template<PopupBriselPassPurchase>(() => new(Pass.Winter)),
        [E_Popup.PopupBriselPassStart_winter] = new Template<PopupBriselPassStart>(() => new(Pass.Winter)),
        [E_Popup.PopupBriselPassTutorial_winter] = new Template<PopupBriselPassTutorial>(() => new(Pass.Winter)),
        [E_Popup.PopupCollectChange] = Of<PopupCollectChange>(),
    };

    /// <summary>
    /// An id without an entry gives null instead of an exception, so the caller has to handle that
    /// case before using the template.
    /// </summary>
    public static Template? GetPopup(E_Popup type) => dicPopupList.GetValueOrDefault(type);

    /// <summary>
    /// The new() constraint makes the compiler reject a popup whose constructor needs an argument.
    /// Such a popup takes an entry with its own lambda, as PopupFlashPack does. The lambda makes a
    /// new T on each call, so it hands out no shared instance.
    /// </summary>
    static Template<T> Of<T>() where T : Popup, new() => new(() => new T());
}
