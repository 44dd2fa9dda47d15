using Sorvane.Data.Tables;

namespace Sorvane.Popups.Shop.Offers;

/// <summary>A popup that offers one product under the product's name, and closes once it is bought or its time is up.</summary>
/// <param name="scenery">What stands behind the product; without one, the product's colour.</param>
/// <param name="descKey">The line that sells it.</param>
public abstract partial class OfferPopup(DialogLook look, Sprite? scenery, string descKey) : Popup
{
    /// <summary>Sets the product, whenever the popup opens.</summary>
    protected void Offer(StoreProductType productType)
    {
        product.SetProductType(productType);
        ShowWhetherOnSale();
        if (product.Active)
            sparkles.Play();
    }

    /// <summary>Call it from <see cref="Popup.OnPopupShow"/>: a countdown stops while another popup covers this one.</summary>
    protected void CountDownTo(DateTime end, bool isHHMMSS)
    {
        timer.SetTimer(end, OnPopupClose, isHHMMSS);
        ShowWhetherOnSale();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        product.Completion = BuySuccess;
    }

    protected virtual void BuySuccess() => OnPopupClose();

    void ShowWhetherOnSale() => (desc.Active, soldOutObj.Active) = (product.Active, !product.Active);
}
