/*
 * Runs the pass track: it creates the step rows once, sets everything from the saved progress each
 * time the popup comes to the front, and handles claims, purchases and the end of the run.
 * OnOpenAnimationStart is the central reset, after which corNextStep opens the steps that the
 * gathered keys can pay for. A tap on a reward travels from its cell to AchiveItem, which
 * explains, offers the purchase or claims. GetPass is the shared state; the methods change it
 * first and then redraw from it.
 */
using Sorvane.Data.Tables;
using static Sorvane.Data.Tables.SpecBriselPass;

namespace Sorvane.Popups.Passes;

/// <summary>The track of a pass: its steps with their free and paid rewards, and the keys gathered for the next step.</summary>
public sealed partial class PopupBriselPass(Pass pass) : PassPopup(pass)
{
    readonly List<BriselPassSlot> passSlotList = [];

    bool IsFinished => GetPass.IsPassPurchase && GetPass.IsMaxArrive() && !GetPass.IsRemainPassReward();

    /// <summary>
    /// Steps count from 1 and the list from 0, so the current step is also the index of the next
    /// row: at step 3, index 3 holds step 4. Past the last row this is null.
    /// </summary>
    BriselPassSlot? NextSlot => passSlotList.ElementAtOrDefault(GetPass.GetNowPassStep);

    public static void Open(Pass pass, Action? closeEvent = null) =>
        Open(pass, E_Popup.PopupBriselPass, E_Popup.PopupBriselPass_winter, closeEvent);

    public override void OnPopupClose()
    {
        // A second close call would otherwise open the end popup again.
        if (!IsOpen)
            return;
        base.OnPopupClose();
        if (!GetPass.IsPassProgress())
            PopupBriselPassEnd.Open(pass);
    }

    protected internal override void OnPopupOpen()
    {
        if (pass == Pass.Winter)
            SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_select_tile_4);
        // The helper counts 1 as the top and the scroll view 0. At step 3 with a MaxOffset of 2320
        // it gives 1 - 232 / 2320 * 2 = 0.8, so the position is 0.2, which scrolls two rows away.
        scrollRect.NormalizedPosition = 1 - GetNowPassVertPos();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        passActiveBtn.Clicked += OnClickPassActivate;
        tutorialBtn.Clicked += OnClickTutorial;
        InitSlot();
    }

    // Also runs when a popup that covered this one has closed, so it starts over from the save, whatever was cut short.
    protected override void OnOpenAnimationStart()
    {
        // Stopping corNextStep halfway leaves its lock screen on, so the lock is released below,
        // after the coroutine and the tweens have ended.
        StopAllCoroutines();
        view.KillAllTweens();
        talkBalloon.Active = achiveItem.Active = lockScreen.Active = openGage.Active = false;
        SetPassState();
        SetKeyInfo(GetPass.GetNextPassStep, isAni: false);
        SetPassTimer();
        passSlotList.ForEach(slot => slot.Refresh());

        if (NextSlot is { } next)
        {
            openGage.SetPosition(next, endEvent: null);
            // Must come after the Refresh of all rows, which would set this row's look again.
            next.SetNext();
        }
        // Comes last, because the coroutine locks the screen and plays on from the state set
        // above.
        if (GetPass.IsPossibleOpenNextStep())
            StartCoroutine(corNextStep());
    }

    void InitSlot()
    {
        // Without groups the track stays empty, and NextSlot is then null.
        foreach (var group in SpecDataManager.Instance.GetPassGroups(pass) ?? [])
        {
            var slot = slotParent.Attach(new BriselPassSlot(Theme));
            // Places each row by its centre: the first at -116, the second at -348, and so on in
            // steps of 232.
            slot.At(Anchor.Top, 0, -slot.Height * (passSlotList.Count + 0.5f));
            slot.SetPass(group, AchiveItem);
            passSlotList.Add(slot);
        }
        slotParent.Height = BriselPassSlot.RowHeight * passSlotList.Count;
    }

    /// <summary>
    /// Called again after each claim and after the steps have opened, since both can change which
    /// note applies.
    /// </summary>
    void SetPassState()
    {
        passActiveBtn.Active = GetPass.IsPassProgress() && !GetPass.isPurchase;
        vipDescObj.Active = GetPass.isPurchase && GetPass.IsRemainPassReward();
        vipCompleteDescObj.Active = IsFinished;
        freeMaxObj.Active = GetPass.IsMaxArrive() && !GetPass.isPurchase;
    }

    void SetPassTimer()
    {
        progressTimer.Active = true;
        // An ended run only shows its end; a finished one closes the popup when the time is up,
        // while an unfinished one stays open so that rewards can still be seen.
        if (!GetPass.IsPassProgress())
            progressTimer.SetEnd();
        else if (IsFinished)
            progressTimer.SetTimer(GetPass.GetEndPassTime, CloseFinishedPass);
        else
            progressTimer.SetTimer(GetPass.GetEndPassTime, ShowPassEnded, isHHMMSS: true);
    }

    void ShowPassEnded()
    {
        passActiveBtn.Active = false;
        RaiseRefresh();
    }

    // The next run takes the place of the end popup, whose button would otherwise mark the new run as over.
    void CloseFinishedPass()
    {
        RaiseRefresh();
        if (!GetPass.IsPossibleOpen())
        {
            // This goes through the override, which may open the end popup; the base call further
            // down passes it by.
            OnPopupClose();
            return;
        }

        base.OnPopupClose();
        PopupBriselPassStart.Open(pass);
    }

    void AchiveItem(PassType passType, int passNum, BriselPassSlotItem cell)
    {
        // An already claimed reward, or one without a table row, ignores the tap.
        if (SpecDataManager.Instance.GetBriselPass(pass, passNum, passType) is not { } row || GetPass.IsReceiveReward(passNum, passType))
            return;

        // Not IsPassPurchase, which ends with the run: a track that was paid for is never offered again.
        var needsPurchase = passType == PassType.Pay && !GetPass.isPurchase;
        // The order decides the answer. An unpaid reward on a step not yet reached gets the Vip
        // text, a paid-for one gets the Free text, and only a reached but unpaid one leads to the
        // purchase.
        if (!GetPass.IsPossibleGetPassReward(passNum, passType))
        {
            var reason = Theme.Text(needsPurchase ? "Vip_Reward_Explan" : "Free_Reward_Explan");
            talkBalloon.SetDesc(cell.WorldPosition, reason, isLeft: passType == PassType.Free);
        }
        else if (needsPurchase)
        {
            PopupBriselPassPurchase.Open(pass);
        }
        else if (GetPass.AchiveReward(passNum, passType, row.IsMultipleReward))
        {
            ShowClaim(row, cell);
        }
    }

    void ShowClaim(SpecBriselPass row, BriselPassSlotItem cell)
    {
        SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_common_box_reward_1);
        achiveItem.SetItem(row.rewardType1, row.rewardAmount1, cell.WorldPosition, () => lockScreen.Active = false);
        // Read after SetItem, so a reward that starts no effect does not lock the screen to wait
        // for its end.
        lockScreen.Active = achiveItem.Active;
        cell.Refresh(isAnimation: true);
        SetPassState();
    }

    void OnClickPassActivate()
    {
        if (!GetPass.isPurchase)
            PopupBriselPassPurchase.Open(pass);
    }

    void OnClickTutorial() => PopupBriselPassTutorial.Open(pass);
}
