/*
 * Builds the pumpkin dialog: a header with the progress gauge, its markers and present boxes, then
 * the board field and a footer. Gauge, markers and boxes are all placed by StopX from the same
 * stops, so they line up. The tree starts with an empty grid; cells are attached when a board is
 * set.
 */
using Sorvane.Foundation.Widgets;

namespace Sorvane.Popups.PickGame;

public sealed partial class PopupPickGame
{
    /// <summary>
    /// The gauge runs from -432 to 288 around the dialog's centre, so it sits left of the middle.
    /// </summary>
    const float BoardSize = 920, GaugeWidth = 720, GaugeLeft = -0.6f * GaugeWidth;

    /// <summary>How far along the gauge each board lies.</summary>
    static readonly float[] stepStops = [0.2f, 0.6f, 1];

    static readonly Color night = Color.Hex(0x3f2458);

    static readonly ParticleStyle pickEff = new("effects/leaf", "effects/confetti", "effects/star")
    {
        Colors = [Palette.Pumpkin, Palette.Gold, Palette.Confirm],
        Burst = 16,
        Speed = (350, 800),
        Gravity = 900,
    };

    /// <summary>
    /// Both arrays hold one entry for each stop, in step order; step n is at index n - 1.
    /// </summary>
    UIPickStepReward[] pickStepRewards = [];
    UIPickStep[] stepObjs = [];
    Node pickGameBoard = null!, hintText = null!;
    Button presentBtn = null!, tutorialBtn = null!;
    ActionButton playBtn = null!;
    Label pickCurrencyCount = null!;
    Grid grid = null!;
    Gauge stepGage = null!;
    TimerText timer = null!;
    ParticleEffect rewardEff = null!;

    Label playLevel => playBtn.Label;

    protected override Node Build()
    {
        var soil = BoxStyle.WellOf(Color.Hex(0x5d3a7c)) with { FillBottom = night, Radius = 44 };
        grid = new Grid(minWidth, CellSize) { Scale = 0.96f };
        // The outer node keeps the board's size when the inner box is hidden after the last board,
        // so the dialog does not collapse.
        var field = new Node { Size = BoardSize, Children = [pickGameBoard = new Box(soil) { Size = BoardSize, Children = [grid] }] };

        // The header is built first and fills the gauge, marker and box fields.
        var dialog = BuildHeader().Framed("Event_Halloween_Title", DialogLook.Pumpkin, [field, BuildFooter()], contentWidth: 860)
            .With(tutorialBtn = new RoundButton("ui/help", Palette.Sky).At(Anchor.TopLeft, 30, -22))
            .With(timer = TimerText.Pill(340, 68, BoxStyle.SolidPill).At(Anchor.Bottom, 0, 14))
            .With(rewardEff = new ParticleEffect(ParticleStyle.Sparkles with { Rate = 24, Duration = 1 }) { Size = 160 });
        (dialog.Y, dialog.Body.Spacing, dialog.Body.Padding) = (-106, 16, dialog.Body.Padding with { Bottom = 64 });
        return dialog;
    }

    Scenery BuildHeader()
    {
        Sprite[] boxes = ["icons/present_1", "icons/present", "icons/chest"];
        // Zip stops at the shorter list, so a new stop needs a box picture as well, or it gets no
        // present.
        pickStepRewards = [.. stepStops.Zip(boxes, (stop, box) => new UIPickStepReward(box).At(Anchor.Bottom, StopX(stop), 220))];
        stepObjs = [.. stepStops.Select(stop => new UIPickStep().At(Anchor.Bottom, StopX(stop), 52))];
        // The gauge is anchored by its middle, hence the stop 0.5, which lies at -432 + 360 = -72.
        stepGage = new Gauge(Palette.Pumpkin) { Size = (GaugeWidth, 36) }.At(Anchor.Bottom, StopX(0.5f), 52);
        var shade = new Box(new BoxStyle(night.WithAlpha(0)) { FillBottom = night }) { Dock = Anchor.BottomEdge, Height = 240 };
        return new Scenery("pick/dusk_patch", 440) { Children = [shade, stepGage, .. stepObjs, .. pickStepRewards] };

        // Stops 0.2, 0.6 and 1 land at -288, 0 and 288, evenly around the centre.
        static float StopX(float stop) => GaugeLeft + stop * GaugeWidth;
    }

    /// <summary>
    /// The hint and the play button share one place, so only one of them may be active at a time.
    /// </summary>
    Node BuildFooter() => new Node
    {
        new Box(BoxStyle.Tag(Palette.Plum))
        {
            new Picture("icons/pick_key") { Size = 124 }.At(Anchor.Left, 22),
            (pickCurrencyCount = new Label(TextStyle.On(Palette.Plum)) { X = 30 }),
        }.Sized(190, 84).At(Anchor.Left, 126),
        (hintText = new LocalizingText("Event_Halloween_Hint", TextStyle.Body with { Size = 38 }) { Size = (510, 120), X = 50 }),
        (playBtn = new ActionButton(null, Palette.Confirm, "ui/play") { Size = (480, 124), X = 50 }),
        (presentBtn = new RoundButton("icons/present", Palette.Pumpkin, 116).At(Anchor.Right, -70)),
    }.Sized(BoardSize, 128);
}
