using Sorvane.Data;
using Sorvane.Data.Gifts;

namespace Sorvane.Popups.SmallGift;

/// <summary>Zibby's ladder of five gifts, taken one after the other. The next three are on show.</summary>
public sealed partial class PopupZibbyGift : Popup
{
    const int SlotsOnShow = 3;
    const float slotMargin = 10, ParkedY = -1427;

    int shownStep;

    static UserZibbyGift Gift => PlayerDataManager.GetZibbyGift();

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var slot in giftSlots)
            slot.receiveEvent = Receive;
    }

    protected override void OnEnable()
    {
        // Back from the reward popup of the bought step: its slot stays, to be seen off like the others.
        if (IsOpen && Gift.receiveStep == UserZibbyGift.PURCHASE_STEP && shownStep < Gift.receiveStep)
            return;

        Refresh(isSlotAni: false);
    }

    protected internal override void OnPopupOpen() => Hover();

    void Refresh(bool isSlotAni)
    {
        Gift.CheckTime();
        shownStep = Gift.receiveStep;
        ladder.KillAllTweens();
        completeObj.Active = Gift.IsCompleteZibbyGift();
        completeObj.Scale = 1;
        honeyPot.Active = !completeObj.Active && shownStep > giftSlots.Length - SlotsOnShow;
        if (isSlotAni)
            completeObj.ScaleTo(1, 1, Ease.OutExpo).From(0);
        progressTimeText.SetTimer(Gift.endGiftTime!.ToDateTime(), () => Refresh(isSlotAni: false));
        if (!completeObj.Active)
        {
            foreach (var (index, slot) in giftSlots.Index())
                slot.SetIndex(index + 1, isSlotAni);
        }

        PlayerDataManager.Instance.PlayEvent(PlayerDataManager.EventType.ZibbyGift_Refresh);
        lockObj.Active = isSlotAni;
        SetSlotPosition(isSlotAni ? () => lockObj.Active = false : null);
    }

    /// <param name="endAction">With one the slots slide; without, they are put in place at once.</param>
    void SetSlotPosition(Action? endAction)
    {
        var y = 0f;
        foreach (var (index, slot) in giftSlots.Index())
        {
            slot.Active = index - shownStep is >= 0 and < SlotsOnShow;
            if (!slot.Active)
            {
                slot.Y = ParkedY;
                continue;
            }

            if (endAction != null)
                slot.MoveYTo(y, 0.5f).Then(endAction);
            else
                slot.Y = y;
            y -= slot.Height + slotMargin;
        }

        if (shownStep >= giftSlots.Length)
            endAction?.Invoke();
    }

    void Receive(int index)
    {
        // The bought step was taken with the grant of its product.
        if (index != UserZibbyGift.PURCHASE_STEP)
            Gift.Receive(index);
        if (!IsActiveInHierarchy || Gift.receiveStep != index)
            return;

        var slot = giftSlots[index - 1];
        lockObj.Active = true;
        receiveEff.Play();
        SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_lobby_prop_Install);
        slot.PlayReceiveAni(() =>
        {
            SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_common_popup_close);
            slot.ScaleTo(0, 0.3f).Then(() => Refresh(isSlotAni: true));
        });
    }
}
