/*
 * Builds the advert's node tree and sets it in motion. The constructor runs Build once, which
 * stores the nodes that are needed later in fields, and only then hooks up the close button and
 * shows the time left. Animate runs from OnStart and relies on the mascot and tiles that Build
 * stored.
 */
namespace Sorvane.Desktop.StandIns;

public sealed partial class HouseAdvert
{
    /// <summary>
    /// These hold nothing until Build has run, so no code may touch them before it; ShowTimeLeft
    /// writes the label and gauge on each update until the countdown ends.
    /// </summary>
    Button closeBtn = null!;
    Label countdownTxt = null!;
    Gauge progress = null!;
    Spotlight mascot = null!;
    Node[] tiles = [];

    /// <summary>
    /// The fields are assigned inside the tree itself, so a node that is moved or replaced here
    /// must keep its assignment. The flag changes only the mascot's picture and the hint.
    /// </summary>
    Node Build(bool isRewarded) => new()
    {
        Anchor = Anchor.Fill,
        Children =
        [
            new Box(new BoxStyle(Palette.Sky) { FillBottom = Palette.Ice }) { Anchor = Anchor.Fill },
            new ParticleEffect(Petals) { Anchor = Anchor.Fill, PlaysOnEnable = true },
            mascot = new Spotlight(isRewarded ? "mascot/brisel_cheer" : "mascot/brisel_wave", 600, Color.White) { Y = -10 },
            new Picture("title/logo") { Size = (760, 430), Y = 510 },
            .. tiles =
            [
                Tile("skins/1/04_daisy", (-390, 130), 14),
                Tile("skins/1/00_strawberry", (390, 130), -12),
                Tile("skins/1/02_grapes", (385, -170), 9),
                Tile("skins/1/08_watermelon", (-385, -170), -10),
            ],
            new LocalizingText("Advert_Slogan", TextStyle.On(Palette.Sky, 72)) { Size = (940, 200), Y = -440 },
            new Box(BoxStyle.Card)
            {
                new LocalizingText(isRewarded ? "Advert_Reward_Hint" : "Advert_Break_Hint", TextStyle.Body) { Size = (860, 110), Y = 52 },
                (progress = new Gauge(Palette.Gold) { Width = 740, Position = (60, -54) }),
                new Box(BoxStyle.Tag(Palette.Sky))
                {
                    (countdownTxt = new Label(TextStyle.On(Palette.Sky, 60)) { Anchor = Anchor.Fill }),
                }.Sized(100, 100).At(-380, -54),
            }.Sized(940, 270).At(Anchor.Bottom, 0, 215),
            new Box(BoxStyle.Card)
            {
                new Picture("icons/advert") { Size = 72, Position = (-128, 5) },
                new LocalizingText("Advert_Label", TextStyle.Body) { Size = (240, 80), Position = (40, 4) },
            }.Sized(380, 108).At(Anchor.TopLeft, 230, -100),
            closeBtn = new RoundButton("ui/close", Palette.Coral) { Anchor = Anchor.TopRight, Position = (-96, -100) },
        ],
    };

    static ParticleStyle Petals => new("effects/petal", "effects/sparkle")
    {
        Burst = 16,
        Rate = 6,
        Life = (2, 3.5f),
        Speed = (30, 90),
        Direction = (240, 300),
        Size = (40, 72),
        Drag = 0,
        Spin = 60,
    };

    static Picture Tile(Sprite art, Vec2 position, float rotation) => new("skins/1/block")
    {
        Size = (182, 210),
        Position = position,
        Rotation = rotation,
        Children = [new Picture(art) { Size = 136, Y = 14 }],
    };

    void Animate()
    {
        mascot.Picture.MoveYTo(24, 0.7f, Ease.InOutSine).Loop(yoyo: true);
        for (var i = 0; i < tiles.Length; i++)
        {
            // Each tile starts 0.1 s after the one before it: the four begin at 0, 0.1, 0.2 and
            // 0.3 s, and the last is full size at 0.7 s.
            tiles[i].ScaleTo(1, 0.4f, Ease.OutBack).From(0).Delay(0.1f * i);
            // Swings between the tile's own tilt and its mirror image, such as 14 to -14, so a
            // tile built with a rotation of 0 would stay still.
            tiles[i].RotateTo(-tiles[i].Rotation, 1.4f, Ease.InOutSine).Loop(yoyo: true);
        }
    }
}
