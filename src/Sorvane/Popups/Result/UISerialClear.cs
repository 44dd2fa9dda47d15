/*
 * Shows the win streak as a gauge with a slot at each step. SetNowSerialCount draws the streak as
 * it stands, while PlaySerialClear steps back by one win and then animates the newest. The streak
 * is read and never counted up here, so the win must be recorded before PlaySerialClear is called.
 * Steps are numbered from 1 and slotList from 0, so step n is found at n - 1.
 */
using Sorvane.Data;
using Sorvane.Data.Progress;
using static Sorvane.Data.Texts.LocalizingStringManager;

namespace Sorvane.Popups.Result;

/// <summary>The card of the win streak: a track of six steps, with presents over the third and the sixth.</summary>
public sealed class UISerialClear : Box
{
    /// <summary>
    /// The share of the gauge that one step takes. Slots are anchored by the same factor, so the
    /// gauge's end meets the slot of the step reached: step 3 lies at 0.459 and step 6 at 0.918.
    /// </summary>
    const float gageValue = 0.153f, FlameRoom = 130, TrackY = -66;

    readonly List<UISerialClearSlot> slotList = [];
    readonly Label nowSerialCountTxt;
    readonly Gauge gageSlide;

    public UISerialClear(float width = 900)
        : base(BoxStyle.Card)
    {
        Size = (width, 256);
        Children =
        [
            new Picture("icons/streak") { Anchor = Anchor.Left, Position = (76, TrackY + 22), Size = 116 },
            gageSlide = new Gauge(Palette.Pumpkin) { Size = (width - FlameRoom - 30, 40), Dock = Anchor.Left }.At(FlameRoom, TrackY),
            new Box(BoxStyle.Tag(Palette.Pumpkin))
            {
                Size = (460, 66),
                Y = 100,
                Children = [nowSerialCountTxt = new Label(TextStyle.On(Palette.Pumpkin, 40)) { Size = (420, 56), Wraps = false }],
            },
        ];
        for (var step = 1; step <= UserSerialClear.SERIAL_STEP_MAX; step++)
        {
            var slot = gageSlide.Attach(new UISerialClearSlot(PresentOf(step)) { Anchor = Anchor.At(gageValue * step, 0.5f) });
            slot.SetIndex(step);
            slotList.Add(slot);
        }
    }

    static UserSerialClear Streak => PlayerDataManager.GetSerialClear();

    /// <summary>The present of a step that has one.</summary>
    public static Sprite? PresentOf(int step) => step switch
    {
        UserSerialClear.SERIAL_STEP_HALF => (Sprite)"icons/present_1",
        UserSerialClear.SERIAL_STEP_MAX => (Sprite)"icons/present_2",
        _ => null,
    };

    public void SetNowSerialCount(bool isRedDot)
    {
        var count = Streak.GetSerialClearCount;
        (Active, Scale) = (true, 1);
        ShowSteps(count);
        SetSerialClearCountStr();
        // After count wins, index count is the slot of the next step, the one still to be won.
        // Past the last slot the lookup gives null and no dot is shown.
        if (isRedDot && !Streak.IsMaxArrive)
            slotList.ElementAtOrDefault(count)?.SetActiveRedDot(true);
    }

    public void SetSerialClearCountStr() => SetLangValueParam(
        nowSerialCountTxt, Streak.IsMaxArrive ? "Popup_Streak_Over_Title" : "Serial_Clear_Count", Streak.GetSerialClearCount);

    /// <summary>After a clear that the streak has already counted: moves on to the new step, and pays its reward.</summary>
    public void PlaySerialClear(Action? endGageEvent)
    {
        // Limited to the last slot, so that a longer streak cannot index beyond the list.
        var count = Math.Min(Streak.GetSerialClearCount, slotList.Count);
        if (count == 0)
        {
            endGageEvent?.Invoke();
            return;
        }

        // With 3 wins recorded, two slots are lit and the gauge starts at 0.306; it then runs to
        // 0.459, where the slot at index 2 takes over.
        ShowSteps(count - 1);
        SetLangValueParam(nowSerialCountTxt, "Serial_Clear_Count", count - 1);
        var slot = slotList[count - 1];
        this.PopIn().Then(() => gageSlide.ValueTo(gageValue * count, 0.5f, Ease.Linear).Then(() => Arrive(slot, endGageEvent)));
    }

    /// <summary>
    /// The slot of the latest win, or the first slot when there is none. A slot without a present
    /// icon has no place to offer, so the card itself stands in.
    /// </summary>
    public Node GetSlotTransform() => slotList.ElementAtOrDefault(Math.Max(0, Streak.GetSerialClearCount - 1))?.presentIcon ?? (Node)this;

    void ShowSteps(int wonCount)
    {
        gageSlide.Value = gageValue * wonCount;
        for (var i = 0; i < slotList.Count; i++)
            slotList[i].SetOn(i < wonCount);
    }

    void Arrive(UISerialClearSlot slot, Action? end)
    {
        SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_result_popup_serial);
        nowSerialCountTxt.ScaleTo(1, 0.5f, Ease.OutElastic).From(1.6f);
        SetSerialClearCountStr();
        // On a step that pays, the end action waits for ReceiveReward; on others it follows the
        // slot's animation directly.
        slot.PlayOnAni(Streak.IsArriveSerialClear ? () => slot.ReceiveReward(end) : end);
    }
}
