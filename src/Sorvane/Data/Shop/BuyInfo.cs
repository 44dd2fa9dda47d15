namespace Sorvane.Data.Shop;

/// <summary>How often one product was bought.</summary>
public sealed class BuyInfo
{
    public int specShopId;
    public int buyCount;
}
