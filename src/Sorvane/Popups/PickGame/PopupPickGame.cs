/*
 * Runs the life of the pumpkin event popup: opening, closing, its buttons and the package offer
 * made on the way out. Opening draws the board from the saved pick data without animation, and
 * showing it starts the timer and resumes an unfinished clear. Closing counts the close, may offer
 * the package and pays a board that is clear but unpaid. The data is read through Pick and Board
 * at each use, so they follow the step as it changes.
 */
using Sorvane.Data;
using Sorvane.Data.Options;
using Sorvane.Data.PickGame;
using Sorvane.Data.Tables;
using Sorvane.Foundation.Effects;
using static Sorvane.Data.Texts.LocalizingStringManager;

namespace Sorvane.Popups.PickGame;

/// <summary>The pumpkin patch, where keys open pumpkins until the candies of the board are found.</summary>
public sealed partial class PopupPickGame : Popup
{
    /// <summary>
    /// True while closing to start a stage, when no package should be offered.
    /// </summary>
    bool isPlayClose;

    static UserPickGameData Pick => PlayerDataManager.GetPick();

    /// <summary>
    /// Null when there is no board for the current step; callers then draw or show nothing.
    /// </summary>
    static SpecPickBoard? Board => SpecDataManager.Instance.GetSpecPick(Pick.PickStep);

    static int NextStage => PlayerDataManager.Instance.LastClearStage() + 1;

    // A board whose candies are all found has not been paid yet, so a clear that was cut short is taken up again.
    public override void OnPopupShow()
    {
        base.OnPopupShow();
        if (Pick.IsPlay())
            timer.SetTimer(Pick.GetEndTime, OnPopupClose);
        else
            Delay(0, OnPopupClose);
        CheckClear();
    }

    public override void OnPopupClose()
    {
        // A second close would count twice and could repeat the offer.
        if (!IsOpen)
            return;
        base.OnPopupClose();
        SoundManager.Instance.PlayBgm();
        // Raised before OfferPackage, which compares the new count.
        Pick.popupCloseCount++;
        if (!isPlayClose)
            OfferPackage();
        // Comes after the base close, so that the reward callback does not redraw a board nobody
        // sees.
        if (Pick.IsBoardPickClear())
            FinishClearAtOnce();
    }

    protected internal override void OnPopupOpen()
    {
        isPlayClose = false;
        var canPlay = PlayerDataManager.Instance.CanPlayStage(NextStage);
        SetTextString(playLevel, canPlay ? GetLangValueParam("Stage_Number", NextStage) : GetLangValue("Lobby_Play_Update_Soon"));
        SoundManager.Instance.PlayBGM(E_BGM.vq_halloween_popup_bgm_loop);
        (playBtn.Active, hintText.Active) = (false, true);
        SetPickBoard(isAnimation: false);
        RefreshPickCurrency(isAnimation: false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Add(screenLock);
        // Index 0 becomes step 1, matching GetPickReward.
        foreach (var (index, stepReward) in pickStepRewards.Index())
            stepReward.SetPickStep(index + 1);
        playBtn.Clicked += OnClickPlay;
        presentBtn.Clicked += OnClickPresent;
        tutorialBtn.Clicked += OnClickTutorial;
        pickEffPool = new(() => new ParticleEffect(pickEff) { HidesWhenDone = true }, 10, this);
    }

    /// <summary>
    /// Also releases the screen lock, which a clear cut short would otherwise keep.
    /// </summary>
    protected override void OnDisable() => StopClear();

    static void OfferPackage()
    {
        if (Pick.isBuyPackage || Pick.popupCloseCount < OptionDataManager.HALLOWEEN_PACK_OPEN_PLAY)
            return;

        var shop = PlayerDataManager.GetShopData();
        // After the first offer the package returns on multiples of this: with 3, on closes 3, 6
        // and 9. Zero means no repeats, and testing it first avoids a division by zero.
        var interval = OptionDataManager.HALLOWEEN_PACK_OPEN_COUNT;
        if (!shop.IsOpenPackageTime(ShopProductType.halloween))
        {
            // The first offer starts the package's time and then goes on to open the popup below,
            // whatever the interval.
            if (PopupPickGamePackage.OfferedProduct is { } product)
                shop.SetPackageOpenTime(product.id);
            PlayerDataManager.Instance.PlayEvent(PlayerDataManager.EventType.OpenPickGamePack);
        }
        else if (interval == 0 || Pick.popupCloseCount % interval != 0)
        {
            return;
        }

        PopupManager.Instance.Open(E_Popup.PopupPickGamePackage);
    }

    void OnClickPlay()
    {
        // If the stage does not start, the popup stays open and a later close may still make the
        // offer.
        isPlayClose = PlayerDataManager.Instance.StartGame(NextStage);
        if (isPlayClose)
            OnPopupClose();
    }

    void OnClickPresent()
    {
        if (Board is { } board)
            ScreenObjectEffect.Instance.OnRewardItemList(board.GetRewardDatas(), presentBtn.WorldPosition);
    }

    void OnClickTutorial() => PopupManager.Instance.Open(E_Popup.PopupPickGameTutorial);
}
