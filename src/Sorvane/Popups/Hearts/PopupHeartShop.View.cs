/*
 * Builds the heart shop: a heart with the current count above a grid of four offers, one for an
 * advert and three for coins. Build fills the fields that the other half hooks up and refreshes,
 * so it must run before OnCreate and OnEnable. Prices, the advert's reward and the length of the
 * free time are read from the options here, and no refresh rewrites them.
 */
using Sorvane.Data.Options;
using Sorvane.Foundation.Widgets;

namespace Sorvane.Popups.Hearts;

public sealed partial class PopupHeartShop
{
    static readonly Vec2 cardSize = (378, 430), buttonSize = (310, 108);

    ActionButton adHeartBtn = null!, oneHeartBtn = null!, fullHeartBtn = null!, freeHeartBtn = null!;
    Label heartCountTxt = null!, descTxt = null!;
    TimerText adBuyTimer = null!;

    protected override Node Build()
    {
        adHeartBtn = new ActionButton("Item_Free", Palette.Sky, "ui/video") { Size = buttonSize };
        adBuyTimer = TimerText.Pill(280, 68);
        oneHeartBtn = PriceButton(OptionDataManager.HEARTSHOP_COST_COIN_HEARTONE);
        fullHeartBtn = PriceButton(OptionDataManager.GetHeartShopFullPrice);
        // Free stands for a span of time, not for no charge: this button has a coin price too, and
        // its card shows the span in place of a number of hearts.
        freeHeartBtn = PriceButton(OptionDataManager.GetHeartShopFreePrice);
        var freeHeartTime = ConstValues.GetTimeString(OptionDataManager.GetHeartShopFreeTime);
        heartCountTxt = new Label(TextStyle.On(Palette.Coral, 104)) { Size = (150, 130), Y = 10 };
        var scenery = new Scenery("scenery/rose_bower", 340) { new Picture("icons/heart") { heartCountTxt }.Sized(260, 260).At(0, -22) };
        return scenery.Framed("Popup_Heart_Shop_Title", DialogLook.Hearts,
        [
            descTxt = new Paragraph(),
            new Grid(2, cardSize, Gap.Normal)
            {
                Offer("shop/heart_pair", $"x {OptionDataManager.AD_REWARD_HEARTSHOP_HEARTCOUNT}", adHeartBtn, adBuyTimer),
                Offer("shop/heart_one", "x 1", oneHeartBtn),
                Offer("shop/heart_basket", LocalizingStringManager.GetLangValue("Popup_Heart_Shop_Refill"), fullHeartBtn),
                Offer("shop/heart_winged", freeHeartTime, freeHeartBtn),
            },
        ]);
    }

    static ActionButton PriceButton(int coins) =>
        new(null, Palette.Confirm, "icons/coin") { Size = buttonSize, Label = { Text = ConstValues.GetCommaValue(coins) } };

    /// <summary>
    /// All of foot goes into one node, at one spot: the advert's card passes both its button and
    /// the timer that stands in for it.
    /// </summary>
    static Box Offer(Sprite picture, string amount, params Node[] foot) => new Box(BoxStyle.CardOf(Palette.Ivory, Color.Hex(0xf7a08e)))
    {
        new Picture("effects/glow") { Size = 280, Y = 100, Color = Palette.Coral.WithAlpha(0.35f) },
        new Picture(picture) { Y = 100 },
        new Label(TextStyle.Heading with { Size = 48 }, amount) { Size = (330, 60), Y = -34, Wraps = false },
        new Node { Y = -128, Children = foot },
    }.Sized(cardSize.X, cardSize.Y);
}
