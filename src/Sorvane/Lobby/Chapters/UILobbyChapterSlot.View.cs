/*
 * Lays out a chapter row once, from the slot's constructor: a framed photo with a name card, and
 * over it the marks, buttons, progress and download parts. Nothing here chooses between them; the
 * other half of the class switches them on and off by the chapter's state.
 */
using Sorvane.Lobby.Props;

namespace Sorvane.Lobby.Chapters;

public sealed partial class UILobbyChapterSlot
{
    /// <summary>
    /// UILobbyChapterSelect scrolls by this height plus the spacing, so the row's size and this
    /// number must stay the same.
    /// </summary>
    public const float RowHeight = 480;

    const float Border = 18, Lip = 12;

    Picture chapterImg = null!;
    Label chapterName = null!;
    CollectProgress collectProgress = null!;
    Node lockObj = null!, completeObj = null!, downloadObj = null!;
    ParticleEffect eff = null!;

    public RoundButton viewBtn { get; private set; } = null!;
    public RoundButton changeProbBtn { get; private set; } = null!;
    public RoundButton downloadBtn { get; private set; } = null!;
    public Gauge downloadSlider { get; private set; } = null!;

    void Build()
    {
        Size = (980, RowHeight);
        // The lower margin adds the lip, 18 + 12 = 30, so the photo keeps an even border above it.
        var photo = new Insets(Border, Border, Border, Border + Lip);
        Add(new Box(BoxStyle.Chunky(Palette.Honey, radius: 56, Lip) with { Gloss = 0 }) { Anchor = Anchor.Fill });
        Add(new Node
        {
            Margin = photo,
            ClipsChildren = true,
            ClipRadius = 40,
            Children = [chapterImg = new Picture { Anchor = Anchor.Fill, Fit = PictureFit.Cover }],
        });
        Add(new Box(BoxStyle.Card with { Radius = 44, Shadow = 6 })
        {
            Dock = Anchor.TopLeft,
            Size = (340, 92),
            Position = (40, 16),
            Children = [chapterName = new Label(TextStyle.Heading with { Size = 48 }) { Size = (290, 70), Y = 4, Wraps = false }],
        });
        Add(completeObj = new Picture("icons/check") { Anchor = Anchor.TopRight, Size = 124, Position = (-72, -62) });
        Add(lockObj = new Picture("icons/lock") { Size = 190 });
        // The slot's Refresh fills this gauge itself, hence no automatic refresh.
        Add(collectProgress = new CollectProgress { isAutoRefresh = false, Anchor = Anchor.Bottom, Y = 92 });
        // The two round buttons stand 262 - 110 = 152 apart and are 132 wide, which leaves a gap
        // of 20.
        Add(changeProbBtn = new RoundButton("icons/brush", Palette.Gold, 132).At(Anchor.BottomRight, -262, 114));
        Add(viewBtn = new RoundButton("ui/eye", Palette.Sky, 132).At(Anchor.BottomRight, -110, 114));
        // One parent for button and gauge, so that downloadObj shows or hides them together.
        Add(downloadObj = new Node
        {
            (downloadBtn = new RoundButton("ui/download", Palette.Confirm, 170) { Y = 24 }),
            new Box(BoxStyle.Card with { Radius = 38, Shadow = 6 })
            {
                Size = (432, 76),
                Y = -116,
                Children = [(downloadSlider = new Gauge(Palette.Sky) { Size = (380, 36) })],
            },
        });
        Add(eff = new ParticleEffect(ParticleStyle.Sparkles with { Burst = 36, Speed = (400, 1200), Size = (50, 100) }));
    }
}
