/*
 * Builds the button's face as two panels in the same place, one for a released item and one for a
 * locked one. The constructor creates everything at once; Refresh later only switches panels and
 * tags on or off and fills the labels.
 */
using Sorvane.Data;

namespace Sorvane.Game.Items;

public sealed partial class GameItemButton
{
    static readonly Color releasedColor = Color.Hex(0xffd98a), lockedColor = Color.Hex(0xb9a48e);
    /// <summary>
    /// Shared with PlayIdleAni, which puts the icon back here before shaking it.
    /// </summary>
    static readonly Vec2 iconPosition = (0, 6);

    readonly Node infoPanel, lockPanel, countHolder, priceHolder, freeBadge;
    readonly Picture icon;
    readonly Label countText, priceText, lockText;
    /// <summary>
    /// Played when the idle animation's swing ends.
    /// </summary>
    readonly ParticleEffect shine = new(ParticleStyle.Sparkles) { Size = 90 };

    public GameItemButton(GameItemType itemType, Sprite picture)
        : base(releasedColor, radius: 48)
    {
        this.itemType = itemType;
        Size = (190, 152);
        icon = new Picture(picture) { Size = 108, Position = iconPosition };
        countText = new Label(TextStyle.On(Palette.Coral, 40)) { Size = 52 };
        priceText = new Label(TextStyle.On(Palette.Confirm, 34)) { Size = (78, 46), X = 18 };
        lockText = new Label(TextStyle.Amount with { Size = 32 }) { Size = (164, 42), Y = -40, Wraps = false };

        countHolder = new Box(BoxStyle.Tag(Palette.Coral)) { countText }.Sized(66, 66).At(80, 50);
        priceHolder = Tag(priceText, new Picture("icons/coin") { Size = 56, X = -48 });
        // May lie exactly where the price tag does, because Refresh never shows both.
        freeBadge = Tag(new LocalizingText("Item_Free", TextStyle.On(Palette.Confirm, 34)) { Size = (116, 46), Wraps = false });
        Face.Add(infoPanel = new Node { icon, shine, countHolder, priceHolder, freeBadge });
        Face.Add(lockPanel = new Node { new Picture("icons/lock") { Size = 82, Y = 20 }, lockText });
    }

    static Box Tag(params Node[] content) => new(BoxStyle.Tag(Palette.Confirm)) { Size = (136, 52), Y = -64, Children = content };
}
