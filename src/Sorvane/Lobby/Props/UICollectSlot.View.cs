/*
 * Lays out the card of a prop: the icon above, and the buy button or the owned mark below. Build
 * fills the fields, so it must run before anything reads them, including priceIcon and priceTxt,
 * which are just the button's own icon and label.
 */
namespace Sorvane.Lobby.Props;

public sealed partial class UICollectSlot
{
    public static readonly Vec2 CardSize = (378, 540);

    PropIcon icon = null!;
    Node alramObj = null!, ownedMark = null!;
    ParticleEffect eff = null!;

    public ActionButton buyBtn { get; private set; } = null!;

    Picture priceIcon => buyBtn.Icon;
    Label priceTxt => buyBtn.Label;

    void Build()
    {
        Size = CardSize;
        Add(new Box(BoxStyle.Card) { Anchor = Anchor.Fill });
        Add(icon = new PropIcon { Margin = new Insets(20, 20, 20, 176) });
        Add(buyBtn = new ActionButton(null, Palette.Confirm) { Dock = Anchor.Bottom, Size = (330, 128), Y = 30 });
        // A child of the button, so it goes out of sight with it once the prop is owned.
        buyBtn.Add(alramObj = new RedDot { Anchor = Anchor.TopRight, Position = -12 });
        buyBtn.Add(eff = new ParticleEffect(ParticleStyle.Sparkles));
        Add(ownedMark = new Picture("icons/check") { Dock = Anchor.Bottom, Size = 120, Y = 34, Active = false });
    }
}
