namespace Sorvane.Data.Tables;

public enum OfferType
{
    Normal,
    Tournament,
    Halloween,
}

/// <summary>A row of the "offer" table: the product offered to a player whose spending lies in a range, both ends included.</summary>
public sealed class SpecOffer : SpecBase
{
    public OfferType offerType;
    public float priceSumMore;
    public float priceSumLess;
    public int ShopId;
}
