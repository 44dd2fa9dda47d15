using Sorvane.Data;
using Sorvane.Data.Progress;
using Sorvane.Popups.Rewards;

namespace Sorvane.Popups.WinStreak;

/// <summary>The win streak: how far it has come, what its two presents hold and how long it runs.</summary>
public sealed partial class PopupSerailClear : Popup
{
    /// <summary>The finished streak has been celebrated in this run.</summary>
    static ref bool isPlayMaxEff => ref App.Static(false);

    static UserSerialClear Streak => PlayerDataManager.GetSerialClear();

    // The countdown stops while another popup covers this one.
    public override void OnPopupShow()
    {
        base.OnPopupShow();
        Refresh();
    }

    protected internal override void OnPopupOpen()
    {
        Flicker();
        if (!Streak.IsMaxArrive || isPlayMaxEff)
            return;

        isPlayMaxEff = true;
        completeEff.Play();
    }

    void Refresh()
    {
        Streak.CheckSerialClearRefresh();
        serialClear.SetNowSerialCount(isRedDot: false);
        ProductInItem.SetItems(halfRewards, Streak.GetSpecSerialClear()?.GetStep3Reward() ?? []);
        ProductInItem.SetItems(fullRewards, Streak.GetSpecSerialClear()?.GetStep6Reward() ?? []);

        var isRunning = Streak.GetSerialClearCount < UserSerialClear.SERIAL_STEP_MAX;
        (playPanel.Active, endPanel.Active) = (isRunning, !isRunning);
        if (isRunning)
            isPlayMaxEff = false;
        (isRunning ? playTimerText : endTimerText).SetTimer(Streak.serialClearEndTime!.ToDateTime(), Refresh);
    }
}
