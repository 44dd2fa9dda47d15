/*
 * Draws a tilted seal whose text scales with its size, and hides itself for a rate of zero or
 * less, leaving the label's text as it was.
 */
namespace Sorvane.Popups.Shop.Products;

/// <summary>The red seal that names a discount.</summary>
public sealed class SaleMark : Picture
{
    readonly Label saleTxt;

    public SaleMark(float size)
        : base("icons/sale")
    {
        (Size, Rotation) = (size, 10);
        Add(saleTxt = new Label(TextStyle.On(Palette.Coral, size * 0.28f)) { Size = size * 0.72f, Wraps = false });
    }

    public void SetDiscount(int rate)
    {
        Active = rate > 0;
        if (Active)
            LocalizingStringManager.SetLangValueParam(saleTxt, "Popup_Shop_Sale", rate);
    }
}
