/*
 * Checks that each popup id that can be opened leads to a template of the right class and, where a
 * class serves several ids, of the right theme. The registry is the expected list, written by
 * hand, and the test compares it with the enum and with popups built from PopupList. ThemeOf reads
 * from a built popup the value that the registry holds as its theme. A new id therefore needs a
 * row in the registry and a higher count in the test.
 */
using Sorvane.Data.Tables;
using Sorvane.Popups;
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
using Sorvane.Tools.Driving;
using Pass = Sorvane.Data.Tables.SpecBriselPass.Pass;

namespace Sorvane.Tests.Popups;

/// <summary>
/// The test covers 61 ids: ten for the five pass classes in two themes each, two for the flash
/// packs, and 49 whose theme is null.
/// </summary>
public sealed class PopupListTests : IDisposable
{
    // Each id, the class of its template and, where one class serves several ids, what sets the id's template apart.
    static readonly Dictionary<E_Popup, (Type Class, object? Theme)> registry = new()
    {
        [E_Popup.PopupAsk] = (typeof(PopupAsk), null),
        [E_Popup.PopupNotice] = (typeof(PopupNotice), null),
        [E_Popup.PopupLobbyOption] = (typeof(PopupLobbyOption), null),
        [E_Popup.PopupGamePause] = (typeof(PopupGamePause), null),
        [E_Popup.PopupGameClear] = (typeof(PopupGameClear), null),
        [E_Popup.PopupRewardGet] = (typeof(PopupRewardGet), null),
        [E_Popup.PopupGameOver] = (typeof(PopupGameOver), null),
        [E_Popup.PopupTutorial] = (typeof(PopupTutorial), null),
        [E_Popup.PopupShop] = (typeof(PopupShop), null),
        [E_Popup.PopupResponsiveTutorial] = (typeof(PopupResponsiveTutorial), null),
        [E_Popup.PopupGameData] = (typeof(PopupGameData), null),
        [E_Popup.PopupHeartPresent] = (typeof(PopupHeartPresent), null),
        [E_Popup.PopupHeartShop] = (typeof(PopupHeartShop), null),
        [E_Popup.PopupGiveUp] = (typeof(PopupGiveUp), null),
        [E_Popup.PopupAchiveCollect] = (typeof(PopupAchiveCollect), null),
        [E_Popup.PopupGoldTutorial] = (typeof(PopupGoldTutorial), null),
        [E_Popup.PopupShopSpecialPack] = (typeof(PopupShopSpecialPack), null),
        [E_Popup.PopupShopStartPack] = (typeof(PopupShopStartPack), null),
        [E_Popup.PopupPiggyBankGameClear] = (typeof(PopupPiggyBankGameClear), null),
        [E_Popup.PopupShopPiggyBank] = (typeof(PopupPiggyBank), null),
        [E_Popup.PopupCollectShop] = (typeof(PopupCollectShop), null),
        [E_Popup.PopupChapterClear] = (typeof(PopupChapterClear), null),
        [E_Popup.PopupCollectLack] = (typeof(PopupCollectLack), null),
        [E_Popup.PopupRankDesc] = (typeof(PopupRankDesc), null),
        [E_Popup.PopupChangeNickName] = (typeof(PopupChangeNickName), null),
        [E_Popup.PopupFlashPack01] = (typeof(PopupFlashPack), StoreProductType.FLASH_SALE_01),
        [E_Popup.PopupFlashPack02] = (typeof(PopupFlashPack), StoreProductType.FLASH_SALE_02),
        [E_Popup.PopupInGameExit] = (typeof(PopupInGameExit), null),
        [E_Popup.PopupRestart] = (typeof(PopupRestart), null),
        [E_Popup.PopupZibbyGift] = (typeof(PopupZibbyGift), null),
        [E_Popup.PopupBriselPass] = (typeof(PopupBriselPass), Pass.Brisel),
        [E_Popup.PopupSerialClear] = (typeof(PopupSerailClear), null),
        [E_Popup.PopupBriselPassPurchase] = (typeof(PopupBriselPassPurchase), Pass.Brisel),
        [E_Popup.PopupBriselPassStart] = (typeof(PopupBriselPassStart), Pass.Brisel),
        [E_Popup.PopupBriselPassEnd] = (typeof(PopupBriselPassEnd), Pass.Brisel),
        [E_Popup.PopupCoinLackReward] = (typeof(PopupCoinLackReward), null),
        [E_Popup.PopupAdRemove] = (typeof(PopupAdRemove), null),
        [E_Popup.PopupBriselPassTutorial] = (typeof(PopupBriselPassTutorial), Pass.Brisel),
        [E_Popup.PopupShopCheerUpPack] = (typeof(PopupShopCheerUpPack), null),
        [E_Popup.PopupCollectColorSelect] = (typeof(PopupCollectColorSelect), null),
        [E_Popup.PopupRankPoint] = (typeof(PopupRankPoint), null),
        [E_Popup.PopupUnlockTile] = (typeof(PopupUnlockTileSkin), null),
        [E_Popup.PopupTileSkinSampleView] = (typeof(PopupTileSkinSampleView), null),
        [E_Popup.PopupDownloadBundle] = (typeof(PopupDownloadBundle), null),
        [E_Popup.PopupGoldTournament] = (typeof(PopupGoldTournament), null),
        [E_Popup.PopupGoldTournamentReward] = (typeof(PopupGoldTournamentReward), null),
        [E_Popup.PopupGoldTournamentStart] = (typeof(PopupGoldTournamentStart), null),
        [E_Popup.PopupGoldTournamentTutorial] = (typeof(PopupGoldTournamentTutorial), null),
        [E_Popup.PopupGoldTorunamentPack] = (typeof(PopupGoldTournamentPack), null),
        [E_Popup.PopupPickGame] = (typeof(PopupPickGame), null),
        [E_Popup.PopupPickGameTutorial] = (typeof(PopupPickGameTutorial), null),
        [E_Popup.PopupChangeProfile] = (typeof(PopupChangeProfile), null),
        [E_Popup.PopupSelectProfilePhoto] = (typeof(PopupSelectProfilePhoto), null),
        [E_Popup.PopupPickGameStart] = (typeof(PopupPickGameStart), null),
        [E_Popup.PopupPickGamePackage] = (typeof(PopupPickGamePackage), null),
        [E_Popup.PopupBriselPass_winter] = (typeof(PopupBriselPass), Pass.Winter),
        [E_Popup.PopupBriselPassEnd_winter] = (typeof(PopupBriselPassEnd), Pass.Winter),
        [E_Popup.PopupBriselPassPurchase_winter] = (typeof(PopupBriselPassPurchase), Pass.Winter),
        [E_Popup.PopupBriselPassStart_winter] = (typeof(PopupBriselPassStart), Pass.Winter),
        [E_Popup.PopupBriselPassTutorial_winter] = (typeof(PopupBriselPassTutorial), Pass.Winter),
        [E_Popup.PopupCollectChange] = (typeof(PopupCollectChange), null),
    };

    /// <summary>
    /// The scene and the generator are reached through statics, so a game must be running before
    /// the test body begins. Closing the popups leaves the lobby bare.
    /// </summary>
    readonly TestGame game = TestGame.Start(Saves.AtStage(2)).CloseAllPopups();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_id_that_is_opened_builds_its_own_class_in_its_own_theme()
    {
        // Null and PopupSettings are left out because they have no row in the registry. Except
        // also drops repeated values, so two names for one number would count once.
        var ids = Enum.GetValues<E_Popup>().Except([E_Popup.Null, E_Popup.PopupSettings]).ToList();
        // A fixed count catches an id that is added to or removed from the enum and the registry
        // together, which the next comparison would let through.
        Assert.Equal(61, ids.Count);
        // Compared as sequences: the enum gives its values in the order of their numbers, Except
        // keeps that order, and the keys of the dictionary have to be sorted to match.
        Assert.Equal(ids, registry.Keys.Order());

        // The parent is inactive, so the popups built under it are not active in the hierarchy and
        // do not open over the lobby or act on one another.
        var shelf = App.Scenes.Scene.Attach(new Node { Active = false });
        // Everything is built before anything is compared. A template that is no Popup fails here
        // in the cast, while a null passes it and fails below at GetType.
        var built = ids.ToDictionary(id => id, id => (Popup)ObjectGenerator.Instance.GenerateObject(PopupList.GetPopup(id), shelf)!);

        // The id stands on both sides so that a failure names it, and Assert.All goes through the
        // whole list before it reports. GetType asks for the exact class, so a derived one would
        // not do. The themes are boxed enum values, which are equal only if type and value both
        // match: Pass.Winter does not pass for Pass.Brisel.
        Assert.All(ids, id => Assert.Equal((id, registry[id]), (id, (built[id].GetType(), ThemeOf(built[id])))));
        // This id exists in the enum but has no template, and asking for one must give null rather
        // than throw.
        Assert.Null(PopupList.GetPopup(E_Popup.PopupSettings));
    }

    /// <summary>
    /// Gives null for a class that serves a single id, as its registry row expects. A further class
    /// shared by several ids needs its own case here, or its themed rows would fail against null.
    /// The one PassPopup case covers the five pass classes through their common base.
    /// </summary>
    static object? ThemeOf(Popup popup) => popup switch
    {
        PassPopup passPopup => passPopup.pass,
        PopupFlashPack flashPack => flashPack.sale,
        _ => null,
    };
}
