/*
 * Draws a gauge with one block of win-streak steps and the present at its end. The constructor
 * creates the nodes once, and OnEnable fills them from the current streak count, so a change in
 * the count appears only when the node is enabled again.
 */
using Sorvane.Data;
using Sorvane.Data.Progress;
using Sorvane.Popups.Result;
using static Sorvane.Data.Texts.LocalizingStringManager;

namespace Sorvane.Popups.GameOver;

/// <summary>The win streak in short: only the three steps that lead to its next present.</summary>
public sealed class GiveUpSerialClear : Box
{
    const int Steps = UserSerialClear.SERIAL_STEP_HALF;
    /// <summary>
    /// Three steps stand at 0.25, 0.5 and 0.75 of the gauge, which leaves the last quarter for the
    /// stretch to the present.
    /// </summary>
    const float StepFill = 0.25f;

    readonly Label[] serialClearIndexs = new Label[Steps];
    readonly Node[] onImg = new Node[Steps], nextImg = new Node[Steps];
    readonly Label nowSerialClearCountTxt;
    readonly Gauge gage;
    readonly Picture present;

    public GiveUpSerialClear()
        : base(BoxStyle.Well)
    {
        Size = (700, 176);
        Children =
        [
            nowSerialClearCountTxt = new Label(TextStyle.Body with { Size = 38 }) { Size = (440, 50), Y = 48, Wraps = false },
            gage = new Gauge(Palette.Pumpkin) { Size = (520, 36), Y = -32 },
        ];
        gage.Add(new Picture("icons/streak") { Size = 104 }.At(Anchor.Left, -14, 10));
        gage.Add(present = new Picture { Size = 104 }.At(Anchor.Right, 14, 10));
        for (var i = 0; i < Steps; i++)
        {
            var step = gage.Attach(new Node { Anchor = Anchor.At(StepFill * (i + 1), 0.5f) });
            nextImg[i] = step.Attach(new Box(BoxStyle.Tag(Palette.Gold)) { Size = 90 });
            step.Add(new Box(BoxStyle.Tag(Palette.Sand) with { Outline = Palette.Wood }) { Size = 68 });
            onImg[i] = step.Attach(new Box(BoxStyle.Tag(Palette.Pumpkin)) { Size = 72 });
            serialClearIndexs[i] = step.Attach(new Label(TextStyle.SmallAmount));
        }
    }

    protected override void OnEnable()
    {
        var count = PlayerDataManager.GetSerialClear().GetSerialClearCount;
        // From the third win on, the panel shows the second block. A count of 2 gives steps 1 to
        // 3, and a count of 4 gives steps 4 to 6.
        var passed = count >= Steps ? Steps : 0;
        SetLangValueParam(nowSerialClearCountTxt, "Serial_Clear_Count", count);
        // The fill counts from the start of the block, so it ends at the last step reached: a
        // count of 4 gives (4 - 3) * 0.25 = 0.25.
        gage.Value = (count - passed) * StepFill;
        present.Sprite = UISerialClear.PresentOf(passed + Steps);
        for (var i = 0; i < Steps; i++)
        {
            // Reached steps are lit and only the one after the count is marked as next. With a
            // count of 4, step 4 is lit, 5 is next and 6 is plain.
            var step = passed + i + 1;
            (serialClearIndexs[i].Text, onImg[i].Active, nextImg[i].Active) = ($"{step}", count >= step, step == count + 1);
        }
    }
}
