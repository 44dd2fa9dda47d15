/*
 * Builds the piggy bank dialog and keeps the nodes that OnPopupOpen fills with the coins, the
 * texts and the product. Greet comes last in that method and sets the pig moving.
 */
using Sorvane.Popups.Shop;
using Sorvane.Popups.Shop.Products;

namespace Sorvane.Popups.PiggyBank;

public sealed partial class PopupPiggyBank
{
    PiggyFigure pig = null!;
    ParticleEffect sparkles = null!;
    Label title = null!, fullCoinCount = null!, desc = null!;
    Gauge slider = null!;
    ProductPanel product = null!;

    protected override Node Build()
    {
        var dialog = new Dialog(title: null, ShopLooks.Rose)
        {
            new Picture("shop/scenery_piggy")
            {
                (pig = new PiggyFigure(530) { Position = (6, -200) }),
                (sparkles = new ParticleEffect(ShopLooks.Twinkle)),
            },
            new Box(BoxStyle.Well)
            {
                new Row(Gap.Tight)
                {
                    new Picture("icons/coin") { Size = 100 },
                    (fullCoinCount = new Label(TextStyle.Banner with { Size = 92 })),
                }.At(0, 44),
                (slider = new Gauge(Palette.Gold) { Size = (690, 64), Y = -62 }),
            }.Sized(Dialog.ContentWidth, 240),
            (desc = new Paragraph()),
            (product = new PricePanel()),
        };
        title = dialog.Title;
        return dialog;
    }

    void Greet(bool isFull)
    {
        pig.SetFull(isFull);
        // The sine makes three full swings while 1 - t shrinks them, so the pig ends at its normal
        // scale. At t = 1/12 the sine is 1 and the squash is 0.06 * 11/12 = 0.055.
        pig.TweenValue(0, 1, 1.4f, t => pig.Squash(0.06f * MathF.Sin(t * MathF.Tau * 3) * (1 - t)), Ease.Linear).Delay(0.25f);
        if (isFull)
            sparkles.Play();
    }
}
