/*
 * Builds the row of a tile skin: thumbnail at the left, name and description beside it, and one
 * spot below them for the row's state. All the parts for the different states are made here
 * together, and the row's logic then switches them on and off. Build must run before that logic,
 * as it fills the fields.
 */
namespace Sorvane.Lobby.Skins;

public sealed partial class UITileSkinSlot
{
    /// <summary>
    /// The widths and centres give the text and the action one left edge: 152 - 590 / 2 and 77 -
    /// 440 / 2 are both -143. Change them together.
    /// </summary>
    const float ThumbnailSize = 270, TextWidth = 590, TextX = 152, ActionWidth = 440;

    static readonly Vec2 thumbnailPlace = (-312, 4), actionPlace = (77, -82), actionSize = (ActionWidth, 112);

    ActionButton selectBtn = null!, buyBtn = null!;
    RoundButton sampleViewBtn = null!;
    Picture skinThumnail = null!;
    Label tileSkinName = null!, tileSkinDesc = null!, lockDesc = null!;
    Node bgSelectObj = null!, lockObj = null!, lockPlate = null!, unlockMask = null!, unlockObj = null!;
    Node buyArrow = null!, selectArrow = null!;
    ParticleEffect eff = null!;

    void Build()
    {
        Size = (950, 330);
        Add(new Box(BoxStyle.Card with { Radius = 52, Shadow = 8 }) { Anchor = Anchor.Fill });
        // Added right after the card, so that the thumbnail and the texts added later lie over its
        // coloured plate.
        Add(bgSelectObj = BuildSelected());
        Add(skinThumnail = new Picture { Size = ThumbnailSize, Position = thumbnailPlace });
        Add(tileSkinName = new Label(TextStyle.Heading) { Size = (TextWidth, 76), Position = (TextX, 104), Align = TextAlign.Left });
        Add(tileSkinDesc = new Label(TextStyle.Caption) { Size = (TextWidth, 88), Position = (TextX, 26), Align = TextAlign.Left });
        Add(sampleViewBtn = new RoundButton("ui/eye", Palette.Sky, size: 108) { Position = (384, actionPlace.Y) });
        // The plate with the unlock condition and the two buttons share one size and place;
        // Refresh shows at most one of them.
        Add(lockPlate = new Box(BoxStyle.Well) { Size = actionSize, Position = actionPlace });
        lockPlate.Add(lockDesc = new Label(TextStyle.Body with { Size = 36 }) { Margin = new Insets(20, 10, 20, 6) });
        Add(selectBtn = new ActionButton("Lobby_Tile_Select", Palette.Plum) { Size = actionSize, Position = actionPlace });
        Add(buyBtn = new ActionButton(null, Palette.Confirm, "icons/coin") { Size = actionSize, Position = actionPlace });
        selectBtn.Add(selectArrow = Hand());
        buyBtn.Add(buyArrow = Hand());
        // Mask and padlock are separate nodes because ShowUnlock fades the one while it spins and
        // throws the other. Their parent is switched to hide both.
        Add(lockObj = new Node
        {
            (unlockMask = new Box(Palette.Cocoa.WithAlpha(0.5f), radius: 50) { Size = ThumbnailSize - 6 }),
            (unlockObj = new Picture("icons/lock") { Size = 140 }),
        }.At(thumbnailPlace.X, thumbnailPlace.Y));
        Add(eff = new ParticleEffect(ParticleStyle.Sparkles with { Burst = 24 }) { Size = 160, Position = thumbnailPlace });
    }

    static Box BuildSelected() => new(BoxStyle.CardOf(Color.Hex(0xf0fcdf), Palette.Confirm) with { Radius = 52, OutlineWidth = 8 })
    {
        // Covers the whole row, while its check mark and text stand where the buttons would be.
        Anchor = Anchor.Fill,
        Children =
        [
            new Row(Gap.Tight)
            {
                new Picture("icons/check") { Size = 80 },
                new LocalizingText("Lobby_Tile_Selected", TextStyle.On(Palette.Confirm, 48)) { MaxWidth = ActionWidth - 100 },
            }.At(actionPlace.X, actionPlace.Y),
        ],
    };

    /// <summary>
    /// Each button needs a hand of its own. It stays hidden until Guide shows it, which happens
    /// just for the guided skin.
    /// </summary>
    static Picture Hand() => new("game/hand") { Anchor = Anchor.Right, Position = (-44, -38), Size = 124, Active = false };
}
