/*
 * Lays out the dialog that the offers share: a selling line, the product panel and a sold-out
 * notice. The notice and the product take turns, switched by ShowWhetherOnSale.
 */
using Sorvane.Foundation.Widgets;
using Sorvane.Popups.Shop.Products;

namespace Sorvane.Popups.Shop.Offers;

public abstract partial class OfferPopup
{
    TimerText timer = null!;
    Node desc = null!, soldOutObj = null!;
    ParticleEffect sparkles = null!;

    protected OfferPanel product { get; private set; } = null!;

    protected override Node Build()
    {
        var dialog = new Dialog(title: null, look) { Y = -50 };
        dialog.Add(desc = new Paragraph(descKey));
        // The dialog starts without a title and lends its title label to the panel.
        dialog.Add(product = new OfferPanel(scenery: scenery, title: dialog.Title));
        dialog.Add(soldOutObj = new Column(Gap.Wide)
        {
            new Scenery("scenery/shower") { Scenery.Figure("mascot/brisel_sad") }.Sized(Dialog.ContentWidth, 420),
            new Paragraph("Popup_Shop_Unavailable_Desc"),
        });
        product.Add(sparkles = new ParticleEffect(ShopLooks.Twinkle).At(Anchor.Top, 0, -235));
        timer = TimerText.Pill(380, 76, BoxStyle.SolidPill).At(Anchor.Bottom, 0, 14);
        // Stays hidden for an offer that never calls CountDownTo, such as PopupAdRemove.
        timer.Active = false;
        return dialog.With(timer);
    }
}
