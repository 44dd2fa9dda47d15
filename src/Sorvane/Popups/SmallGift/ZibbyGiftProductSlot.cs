/*
 * Presents the bought step of the ladder as a shop product panel. SetIndex looks up the product
 * for the step and hands it to the panel. The panel holds two delegates: OnClickReceive starts the
 * purchase, and BuySuccess reports the step to the popup through receiveEvent.
 */
using Sorvane.Data.Tables;
using Sorvane.Popups.Shop;
using Sorvane.Popups.Shop.Products;

namespace Sorvane.Popups.SmallGift;

/// <summary>The step that is bought.</summary>
public sealed class ZibbyGiftProductSlot : ZibbyGiftSlotBase
{
    readonly HoneyPanel product = new();

    public ZibbyGiftProductSlot()
        : base(height: 300, BoxStyle.CardOf(Color.Hex(0xf3e2ff), Palette.Plum))
    {
        (product.Instead, product.Completion) = (OnClickReceive, BuySuccess);
        Add(product);
        // The padlock sits at the left end of the button, whose edge is at 206 - 270 / 2 = 71.
        AddMarks(lockPosition: (76, -62));
    }

    /// <summary>
    /// The base class enables this button only while the step is the next one.
    /// </summary>
    public override Button receiveBtn => product.buttonPurchase;

    public override void SetIndex(int index, bool isAni)
    {
        base.SetIndex(index, isAni);
        // Without a product for the step, or without a store entry for it, the panel is hidden and
        // the card stays.
        if (Gift.GetStepProduct() is { } type && IAPManager.Instance.GetStoreProduct(type) != null)
            product.SetProductType(type);
        else
            product.Active = false;
    }

    protected override void OnClickReceive() => product.Buy();

    void BuySuccess() => receiveEvent?.Invoke(index);

    sealed class HoneyPanel : ProductPanel
    {
        public HoneyPanel()
            : base(StoreProductType.Max)
        {
            Anchor = Anchor.Fill;
            items = [new(96), new(96), new(96)];
            Children =
            [
                new Picture("effects/rays") { Size = 280, Color = Palette.Gold.WithAlpha(0.8f) }.At(-160, 4),
                productIcon = new Picture { Size = 240 }.At(-160, 4),
                saleMark = new SaleMark(112).At(-296, -76),
                new Row(Gap.Tight) { Children = items }.At(176, 70),
                buttonPurchase.Sized(270, 120).At(206, -68),
            ];
        }
    }
}
