/*
 * Builds the win streak popup: the flame, one panel for a running streak and one for a finished
 * one, the progress widget and two boxes of rewards. Build keeps nodes in fields because Refresh
 * later switches the panels, fills the rewards and starts a timer, while OnPopupOpen moves the
 * flame and plays the confetti. Build must therefore have run before either of them.
 */
using Sorvane.Data.Progress;
using Sorvane.Foundation.Widgets;
using Sorvane.Popups.Result;
using Sorvane.Popups.Rewards;

namespace Sorvane.Popups.WinStreak;

public sealed partial class PopupSerailClear
{
    /// <summary>
    /// Build hands these arrays to Contents, and Refresh later fills the same slots through
    /// SetItems, so putting in new arrays afterwards would leave the shown boxes unchanged.
    /// </summary>
    readonly ProductInItem[] halfRewards = [new(92), new(92), new(92)], fullRewards = [new(92), new(92), new(92)];
    readonly TimerText playTimerText = TimerText.Pill(320, 66), endTimerText = TimerText.Pill(320, 66);
    UISerialClear serialClear = null!;
    Node flame = null!, playPanel = null!, endPanel = null!;
    ParticleEffect completeEff = null!;

    protected override Node Build()
    {
        var confirmBtn = new ActionButton("Popup_Confirm", Palette.Confirm) { Size = (460, 130) };
        confirmBtn.Clicked += OnPopupClose;
        var dialog = new Dialog("Popup_Streak_Title", DialogLook.Hearts)
        {
            new Picture("shop/scenery_streak") { (flame = new Picture("icons/streak") { Size = 340, Pivot = (0.5f, 0.08f), Y = -146 }) },
            (playPanel = new Column(Gap.Tight) { new Paragraph("Popup_Streak_Desc"), playTimerText }),
            (endPanel = new Column(Gap.Tight) { new Paragraph("Popup_Streak_Over_Desc"), endTimerText }),
            (serialClear = new UISerialClear(Dialog.ContentWidth)),
            new Row(Gap.Normal)
            {
                Contents(UserSerialClear.SERIAL_STEP_HALF, halfRewards),
                Contents(UserSerialClear.SERIAL_STEP_MAX, fullRewards),
            },
            confirmBtn,
        };
        return dialog.With(completeEff = new ParticleEffect(ParticleStyle.Confetti) { Y = 300 }).At(0, -90);
    }

    static Box Contents(int step, ProductInItem[] rewards) => new(BoxStyle.Well)
    {
        Size = (378, 160),
        Children =
        [
            new Row(6) { Children = rewards }.At(0, -10),
            new Picture(UISerialClear.PresentOf(step)) { Size = 76, Rotation = 10 }.At(Anchor.TopLeft, 22, -10),
        ],
    };

    /// <summary>
    /// The flame grows narrower (0.96) as it grows taller (1.06), then swings back to 1.
    /// </summary>
    void Flicker() => flame.ScaleTo((0.96f, 1.06f), 0.4f, Ease.InOutSine).From(1).Loop(10, yoyo: true);
}
