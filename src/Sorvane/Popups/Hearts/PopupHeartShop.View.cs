using Sorvane.Data.Options;
using Sorvane.Foundation.Widgets;

namespace Sorvane.Popups.Hearts;

public sealed partial class PopupHeartShop
{
    static readonly Vec2 cardSize = (378, 380), buttonSize = (310, 108);

    ActionButton adHeartBtn = null!, oneHeartBtn = null!, fullHeartBtn = null!, freeHeartBtn = null!;
    Label heartCountTxt = null!, descTxt = null!;
    TimerText adBuyTimer = null!;

    protected override Node Build()
    {
        adHeartBtn = new ActionButton("Item_Free", Palette.Sky, "ui/video") { Size = buttonSize };
        adBuyTimer = TimerText.Pill(280, 68);
        oneHeartBtn = PriceButton(OptionDataManager.HEARTSHOP_COST_COIN_HEARTONE);
        fullHeartBtn = PriceButton(OptionDataManager.GetHeartShopFullPrice);
        freeHeartBtn = PriceButton(OptionDataManager.GetHeartShopFreePrice);
        var freeHeartTime = ConstValues.GetTimeString(OptionDataManager.GetHeartShopFreeTime);
        return new Dialog("Popup_Heart_Shop_Title", DialogLook.Hearts)
        {
            new Spotlight("icons/heart", 240, Palette.Coral)
            {
                (heartCountTxt = new Label(TextStyle.On(Palette.Coral, 104)) { Size = (150, 130), Y = 10 }),
            },
            (descTxt = new Paragraph()),
            new Grid(2, cardSize, Gap.Normal)
            {
                Offer(Pile(2), $"x {OptionDataManager.AD_REWARD_HEARTSHOP_HEARTCOUNT}", adHeartBtn, adBuyTimer),
                Offer(Pile(1), "x 1", oneHeartBtn),
                Offer(Pile(3), LocalizingStringManager.GetLangValue("Popup_Heart_Shop_Refill"), fullHeartBtn),
                Offer(new Picture("icons/heart_unlimited") { Size = 170 }, freeHeartTime, freeHeartBtn),
            },
        }.At(0, -50);
    }

    static ActionButton PriceButton(int coins) =>
        new(null, Palette.Confirm, "icons/coin") { Size = buttonSize, Label = { Text = ConstValues.GetCommaValue(coins) } };

    static Box Offer(Node picture, string amount, params Node[] foot) => new Box(BoxStyle.CardOf(Palette.Ivory, Color.Hex(0xf7a08e)))
    {
        new Picture("effects/glow") { Size = 280, Y = 84, Color = Palette.Coral.WithAlpha(0.35f) },
        picture.At(0, 90),
        new Label(TextStyle.Heading with { Size = 48 }, amount) { Size = (330, 60), Y = -20, Wraps = false },
        new Node { Y = -110, Children = foot },
    }.Sized(cardSize.X, cardSize.Y);

    /// <summary>Hearts fanned out, the middle one in front.</summary>
    static Node Pile(int count) => new()
    {
        Children =
        [
            .. from i in Enumerable.Range(0, count)
               let place = i - (count - 1) / 2f
               orderby Math.Abs(place) descending
               select new Picture("icons/heart") { Size = 160 - 40 * Math.Abs(place), X = place * 92, Rotation = place * -18 },
        ],
    };
}
