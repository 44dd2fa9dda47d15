/*
 * Finishes a board once its pick data says it is clear. CheckClear starts a coroutine that locks
 * the screen, opens the remaining cells one by one, plays the box animation and pays. If the popup
 * closes first, FinishClearAtOnce does the same without animation. Both end in CompleteReward,
 * which moves the data on and lets ShowNextBoard decide what follows.
 */
using Sorvane.Data;
using Sorvane.Data.Wallet;
using static Sorvane.Foundation.CoroutineUtil;

namespace Sorvane.Popups.PickGame;

// The end of a board: its last pumpkins open for free, and its present is handed over.
public sealed partial class PopupPickGame
{
    readonly ScreenLock screenLock = new();
    /// <summary>
    /// Also serves as the running flag, so it must be reset to null when the sequence stops.
    /// </summary>
    Coroutine? clearCor;

    void CheckClear()
    {
        if (clearCor == null && Pick.IsBoardPickClear())
            clearCor = StartCoroutine(corClear());
    }

    IEnumerator corClear()
    {
        screenLock.Hold();
        yield return WaitForSeconds(0.5f);
        foreach (var cell in onPickObjectList)
        {
            // Only cells that really open cost a wait.
            if (OpenCell(cell, isUseCurrency: false))
                yield return WaitForSeconds(0.5f);
        }

        yield return WaitForSeconds(1);
        if (GetPickReward(Pick.PickStep) is not { } box)
        {
            // Closing still pays, because OnPopupClose finds the board clear.
            OnPopupClose();
            yield break;
        }

        rewardEff.WorldPosition = box.WorldPosition;
        rewardEff.Play();
        SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_pass_unlock);
        yield return box.PlayGetRewardAni();
        CompleteReward();
    }

    void FinishClearAtOnce()
    {
        foreach (var cell in onPickObjectList)
            Pick.SelectPick(cell.pickId, cell.WorldPosition, isUseCurrency: false);
        CompleteReward();
    }

    void StopClear()
    {
        clearCor?.Stop();
        clearCor = null;
        screenLock.Release();
    }

    // The board moves on in the same breath as the grant, so that it is paid once.
    void CompleteReward()
    {
        StopClear();
        // Board follows the current step, so rewards and texts are read before ClearPickStep
        // changes it.
        var rewards = Board?.GetRewardDatas();
        var (title, desc) = Pick.IsNext() ? ("", "") : ("Event_Halloween_Complete_Title", "Event_Halloween_Complete_Desc");
        Pick.ClearPickStep();
        PlayerDataManager.Instance.GetReward(rewards, EarnedBy.PickGame, ShowNextBoard, openPopup: true, title, desc);
    }

    void ShowNextBoard()
    {
        if (Pick.IsMaxBoard())
            OnPopupClose();
        else if (IsOpen)
            SetPickBoard(isAnimation: true);
    }
}
