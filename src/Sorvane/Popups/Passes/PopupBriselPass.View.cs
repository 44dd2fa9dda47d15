/*
 * Builds the window of the pass track: a header with the pass's scenery, purchase button, notes
 * and key gauge, and below it the two lanes with the scrolling steps. Build joins these with
 * BuildHeader and BuildTrack, then lays the reward effect, the speech balloon and the input lock
 * over the dialog. Colours and pictures come from Theme, so one layout serves both passes. The
 * step rows are not made here: InitSlot adds them to slotParent later. Build assigns the fields,
 * so it must run before OnCreate subscribes to the buttons.
 */
using Sorvane.Foundation.Effects;
using Sorvane.Foundation.Widgets;

namespace Sorvane.Popups.Passes;

public sealed partial class PopupBriselPass
{
    /// <summary>
    /// The scroll window is 1040 - 84 - 46 = 910 high, which shows a little under four rows of 232.
    /// </summary>
    const float TrackWidth = BriselPassSlot.RowWidth, TrackHeight = 1040, HeadingHeight = 84, SignX = 160;
    /// <summary>
    /// The foot is as high as the corner plus its lip, 40 + 6 = 46, so the rows end above the
    /// rounded part.
    /// </summary>
    const float TrackCorner = 40, BandLip = 6, FootHeight = TrackCorner + BandLip;

    Node view = null!, slotParent = null!, keyCountObj = null!, lockScreen = null!;
    Node freeMaxObj = null!, vipDescObj = null!, vipCompleteDescObj = null!;
    Button passActiveBtn = null!, tutorialBtn = null!;
    Label nowStepText = null!;
    Gauge keyGage = null!;
    TimerText progressTimer = null!;
    ScrollView scrollRect = null!;
    ParticleEffect keyUseEff = null!;
    BriselPassOpenGage openGage = null!;
    AchiveItemEffect achiveItem = null!;
    TalkBalloon talkBalloon = null!;

    /// <summary>
    /// The key count is written on the gauge's own label, so it moves and hides along with the
    /// gauge.
    /// </summary>
    Label keyAmountText => keyGage.Label;

    protected override Node Build()
    {
        var dialog = BuildHeader().Framed(Theme.Title, Theme.Look, [BuildTrack()], contentWidth: 860)
            .With(tutorialBtn = new RoundButton("ui/help", Palette.Sky).At(Anchor.TopLeft, 30, -22))
            .With(progressTimer = TimerText.Pill(340, 68, BoxStyle.SolidPill).At(Anchor.Bottom, 0, 18));
        (dialog.Y, dialog.Body.Spacing, dialog.Body.Padding) = (-106, Gap.Tight, dialog.Body.Padding with { Bottom = 58 });
        // The whole tree is kept in view so that OnOpenAnimationStart can stop every tween under
        // it with one call.
        return view = new Node
        {
            Anchor = Anchor.Fill,
            Children =
            [
                dialog,
                achiveItem = new AchiveItemEffect(),
                talkBalloon = new TalkBalloon(),
                lockScreen = new Node { Name = "LockScreen", Anchor = Anchor.Fill, CatchesPointer = true },
            ],
        };
    }

    /// <summary>
    /// SignX shifts the ticket, button, notes and gauge 160 to the right of the middle, which
    /// leaves the left side to the mascot.
    /// </summary>
    Scenery BuildHeader()
    {
        var header = Theme.Landscape(
            480,
            new Picture(Theme.Mascot) { Size = 340 }.At(Anchor.BottomLeft, 166, 180),
            new Spotlight(Theme.Ticket, 190, Color.White).At(Anchor.Bottom, SignX, 314));
        passActiveBtn = new ActionButton("Tile_Pass_Activate", Palette.Gold) { Size = (440, 116) };
        header.Add(passActiveBtn.At(Anchor.Bottom, SignX, 192));
        // Takes nearly the same place as the purchase button, 186 against 192. They do not
        // collide, because SetPassState shows the button only before the purchase and this note
        // only after it.
        header.Add(vipDescObj = Note("Tile_Pass_Vip_Waiting", 186));
        // Shares the spot at 68 with the key gauge, which ShowKeyCount hides once there is no
        // further step to pay for.
        header.Add(freeMaxObj = Note("Tile_Pass_Free_Max", 68));
        header.Add(vipCompleteDescObj = Note("Tile_Pass_Vip_Complete", 68));
        nowStepText = new Label(TextStyle.On(Theme.FreeColor, 44));
        // The key at -222 and the step number at 228 sit over the two ends of the 400 wide gauge,
        // and the sparkles at 226 burst over the number.
        header.Add(keyCountObj = new Box(BoxStyle.Card with { Radius = 52 })
        {
            (keyGage = new Gauge(Palette.Gold) { Size = (400, 60), Y = 4 }),
            new Picture(Theme.Key) { Size = 112, Position = (-222, 4) },
            new Box(BoxStyle.Tag(Theme.FreeColor)) { nowStepText }.Sized(80, 80).At(228, 4),
            (keyUseEff = new ParticleEffect(ParticleStyle.Sparkles) { X = 226 }),
        }.Sized(560, 108).At(Anchor.Bottom, SignX, 68));
        return header;

        // The size stays close to the key gauge's 560 by 108, so a note can stand in for it
        // without moving the header about.
        static Box Note(string key, float y) =>
            new Box(BoxStyle.Card) { new LocalizingText(key, TextStyle.Body with { Size = 34 }) { Margin = new Insets(20, 6, 20, 12) } }
                .Sized(560, 104).At(Anchor.Bottom, SignX, y);
    }

    /// <summary>
    /// The lanes round the track's corners themselves, and the rows scroll under a square mask that stops short of the
    /// lower corners. Skia draws whatever crosses a rounded mask with programs of their own, which would cost this popup
    /// five more compiled programs, held for as long as the game runs.
    /// </summary>
    Node BuildTrack()
    {
        // The height is zero until InitSlot knows the number of rows. The key marker has to be a
        // child of the same node as the rows, because SetPosition copies a row's position as it
        // is.
        slotParent = new Node { Size = (TrackWidth, 0), Children = [openGage = new BriselPassOpenGage(Theme)] };
        return new Node
        {
            Size = (TrackWidth, TrackHeight),
            Children =
            [
                Lane(Anchor.Left, Theme.FreeColor, "icons/free", "Tile_Pass_Free"),
                Lane(Anchor.Right, Palette.Gold, "icons/crown", "Tile_Pass_Vip"),
                scrollRect = new ScrollView(Axis.Vertical, slotParent) { Margin = new Insets(Top: HeadingHeight, Bottom: FootHeight) },
            ],
        };

        // Each lane is a fixed background half the track wide, 460 of 920, with a heading and a
        // foot that stay put while the rows scroll.
        static Box Lane(Anchor side, Color color, Sprite icon, string key)
        {
            // Only the corners on the outer side are rounded, so the lanes meet in the middle with
            // straight edges.
            var (outer, top, bottom) = side == Anchor.Left
                ? (Corners.Left, Corners.TopLeft, Corners.BottomLeft)
                : (Corners.Right, Corners.TopRight, Corners.BottomRight);
            return new Box(new BoxStyle(color.Lighter(0.66f), TrackCorner) { Corners = outer })
            {
                Dock = side,
                Size = (TrackWidth / 2, TrackHeight),
                Children =
                [
                    new Box(Band(top, BandLip))
                    {
                        Dock = Anchor.Top,
                        Size = (TrackWidth / 2, HeadingHeight),
                        Children = [new Row(Gap.Tight) { new Picture(icon) { Size = 64 }, new LocalizingText(key, TextStyle.On(color, 46)) }],
                    },
                    new Box(Band(bottom, -BandLip)) { Dock = Anchor.Bottom, Size = (TrackWidth / 2, FootHeight) },
                ],
            };

            // The lip is positive for the heading and negative for the foot, which puts their
            // darker edges on opposite sides.
            BoxStyle Band(Corners rounded, float lip) =>
                new(color.Lighter(0.2f), TrackCorner) { Corners = rounded, FillBottom = color, Lip = lip, LipColor = color.Darker(0.25f) };
        }
    }
}
