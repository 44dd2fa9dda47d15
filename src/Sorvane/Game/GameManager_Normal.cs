/*
 * Turns the start and end of a numbered stage into costs, progress and popups. A clear first
 * records the stage, points and keys, then walks a chain: perhaps the rating question, perhaps the
 * piggy bank, and last the result in OpenClearPopup. Each link opens the next from its callbacks.
 * isResultDue spans the time from the clear to that last step, so that quitting in between still
 * pays the reward.
 */
using Sorvane.Data;
using Sorvane.Data.Shop;
using Sorvane.Data.Tables;
using Sorvane.Foundation.Records;
using Sorvane.Game.Tutorials;
using Sorvane.Popups.PiggyBank;
using Sorvane.Popups.Result;
using Sorvane.Popups.Tutorials;
using Sorvane.Services.Analytics;
using Sorvane.Services.Phone;
using static Sorvane.Data.Options.OptionDataManager;
using static Sorvane.Data.PlayerDataManager;

namespace Sorvane.Game;

/// <summary>A numbered stage: what its start costs and teaches, and what its clear earns and opens.</summary>
public sealed class GameManager_Normal : GameManager
{
    const float TutorialDelay = 1;

    // From the clear until its result opens.
    bool isResultDue;

    int Stage => core.gid;

    protected override void OnUpdate() => UpdateItemIdle();

    // The clear is already saved, but it is the result that pays for it.
    protected override void OnApplicationQuit()
    {
        // Nothing is owed if the stage was not cleared or its result has already opened.
        if (!isResultDue)
            return;
        // Opened first, since SetReward has to hand over the reward before PayAll can pay it.
        OpenClearPopup();
        App.Scenes.Find<ResultDues>()?.PayAll();
    }

    /// <summary>
    /// Runs after the deal, so Stage is known. RestartGame comes through here too, so a restart
    /// calls UseStamina and counts a play again. The save comes last to cover all of this.
    /// </summary>
    protected override void OnGameStart()
    {
        CheckTutorial();
        Player.UseStamina();
        AppEventManager.Instance.SendAppEventGameStart(Stage);
        Player.AddPlayCount(Stage);
        SessionDataManager.gamePlayCount++;
        Player.SaveData();
    }

    protected override void OnGameClear()
    {
        base.OnGameClear();
        // Set before the popup chain begins, because OpenPiggyBank may reach OpenClearPopup at
        // once, which resets it. Set later, it would stay true and the result would open again on
        // quitting.
        isResultDue = true;
        FadeOutInterface();
        AppEventManager.Instance.SendAppEventGameClear(core.GetAchiveGold());
        GetStage().ClearStage(Stage);
        GetProfileData().ClearStage(Stage);
        // A clear gives one stamina back, except during free time.
        if (!GetStaminaData().IsFreeTime())
            GetStaminaData().AddStamina(1);
        // A clear with 3 gold, for example, earns RankPointLevel plus three times RankPointGold.
        Player.AddRankPoint(RankPointLevel + RankPointGold * core.GetAchiveGold());
        GetBrislPass().AchiveKey(1);
        GetWinterPass().AchiveKey(core.winterPassKey);
        RecordGoldTournament();
        OpenOffers();

        if ((Stage == GetRatePopupLevel1 || Stage == GetRatePopupLevel2) && Player.CanOpenRatePopup())
            AskForRating();
        else
            OpenPiggyBank();
        // Saved after the chain has been started, so that what the offers changed is written as
        // well.
        Player.SaveData();
    }

    protected override void OnGameOver()
    {
        base.OnGameOver();
        AppEventManager.Instance.SendAppEventGameFail(Stage, core.GetAchiveGold());
        PopupManager.Instance.Open(E_Popup.PopupGameOver);
    }

    void CheckTutorial()
    {
        if (Stage == 1 && TUTORIAL_RULE_ONOFF == 1)
        {
            // Switched off for the whole delay; the callback switches it on just before the step
            // opens.
            SetRaycase(false);
            StartCoroutine(OpenTutorialLater(new Tutorial_FirstGame_1(), () => SetRaycase(true)));
            return;
        }

        // Does not return, so the same stage may also teach an item. The shuffle step then waits
        // until this popup has closed.
        if (Stage == GetGoldTutialStage && TUTORIAL_GOLDTILE_ONOFF == 1)
            PopupManager.Instance.Open(E_Popup.PopupGoldTutorial);
        if (TUTORIAL_ITEM_ONOFF != 1)
            return;

        // The undo and stock-over lessons hang on clickEvent and advance with the player's taps,
        // whereas shuffle opens by itself after the delay.
        if (Stage == GetItemReleaseLevel(GameItemType.UNDO))
            clickEvent += new ClickTutorial_Undo().Click;
        else if (Stage == GetItemReleaseLevel(GameItemType.STOCKOVER))
            clickEvent += new ClickTutorial_StockOver().Click;
        else if (Stage == GetItemReleaseLevel(GameItemType.SHUFFLE))
            StartCoroutine(OpenTutorialLater(new Tutorial_Item_Shuffle()));
    }

    // The player may have paused by then, or be between two popups on the way out, and a step points at the board.
    static IEnumerator OpenTutorialLater(ITutorial step, Action? before = null)
    {
        yield return new WaitForSeconds(TutorialDelay);
        while (PopupManager.Instance.GetOpendPopupCount() > 0 || !SceneControlManager.Instance.currentScene!.InputEnabled)
            yield return null;
        // Runs in the same frame as the opening, so no tap can slip in between.
        before?.Invoke();
        PopupResponsiveTutorial.Open(step);
    }

    static void RecordGoldTournament()
    {
        var league = GetLeague();
        if (league.IsGoldTournamentLevel && !league.CheckJoin() && league.IsJoin)
            league.LoadLeagueMember();
    }

    void OpenOffers()
    {
        var shop = GetShopData();
        if (Stage == GetStartPackOpenStage && UserShopData.FindProduct(StoreProductType.START_PACK) is { } startPack)
            shop.SetPackageOpenTime(startPack.id);

        var loop = FLASH_SALE_02_LEVEL_LOOP;
        // The first sale is due at any stage from FLASH_SALE_01_LEVEL on. Later ones come at
        // multiples of the loop: with a loop of 20, stage 40 qualifies and stage 50 does not, nor
        // does the stage stored as last shown. A loop of 0 turns them off and must be tested
        // before the remainder, which would divide by zero.
        var isFlashSaleDue = shop.flashSaleShowCount == 0
            ? Stage >= FLASH_SALE_01_LEVEL
            : loop > 0 && Stage >= loop && Stage % loop == 0 && Stage != shop.showFlashSale02Stage;
        if (isFlashSaleDue && !Player.IsNoAds())
            shop.SetDoorBusterOpenTime();
    }

    /// <summary>
    /// Both answers go on to OpenPiggyBank, so the result still follows.
    /// </summary>
    void AskForRating()
    {
        PopupManager.Open<PopupAsk>(E_Popup.PopupAsk)?.SetAskSetting(
            "Popup_Go_To_Review_Title", "Popup_Notice_Review", closePopupWhenYes: true, closePopupWhenNo: true, Rate, OpenPiggyBank);

        void Rate()
        {
            // The next popup is opened before the player is sent to the review page.
            OpenPiggyBank();
            Player.GoToRate();
            AppReviewManager.GoToReview_URL(null);
        }
    }

    void OpenPiggyBank()
    {
        var isFull = GetPiggy().IsMax();
        // A full piggy bank is skipped once isFullPigShow is set; one that is not full can show
        // after any clear from PiggyStartLevel on.
        if (Player.LastClearStage() < PiggyStartLevel || (isFull && PopupPiggyBankGameClear.isFullPigShow))
        {
            OpenClearPopup();
            return;
        }

        // Or-ing keeps the flag once set, so a later piggy bank that is not full does not clear
        // it.
        PopupPiggyBankGameClear.isFullPigShow |= isFull;
        PopupManager.Instance.Open(E_Popup.PopupPiggyBankGameClear, OpenClearPopup);
    }

    void OpenClearPopup()
    {
        // Reset before opening, so that quitting from here on does not open a second result.
        isResultDue = false;
        PopupManager.Open<PopupGameClear>(E_Popup.PopupGameClear)
            ?.SetReward(Stage, core.rewardCoin, core.hiddenCoin, core.GetAchiveGold(), core.pickGameKey, core.winterPassKey);
    }
}
