using System.Globalization;
using Sorvane.Data.Tables;

namespace Sorvane.Data.Shop;

// Which offer suits the player: special offers by money spent, flash sales, and the recommended product.
public sealed partial class UserShopData
{
    public bool isFlashSaleStep2 => flashSaleShowCount > 1;

    /// <summary>Opens the special offer that follows a completed chapter.</summary>
    public void SetSpecialPackCloseTime() => SetPackageOpenTime(GetSpecialOffetId(OfferType.Normal));

    /// <summary>The product offered for what the player has spent, each product counted once; -1 without offers of that type.</summary>
    public int GetSpecialOffetId(OfferType offerType)
    {
        // Summed exactly and rounded once, so that a sum on the edge of a range falls inside it.
        var spent = (float)buyList.Keys.Sum(Price);
        if (SpecDataManager.Instance.GetSpeccOffers(offerType) is not { } offers)
            return -1;

        var offer = offers.FirstOrDefault(offer => offer.priceSumMore <= spent && spent <= offer.priceSumLess);
        return (offer ?? SpecDataManager.specData.specOffer.FirstOrDefault())?.ShopId ?? -1;
    }

    /// <summary>The product of the special offer that follows a chapter; null when the table has no such row.</summary>
    public StoreProductType? GetSpecialProduct() =>
        SpecDataManager.Instance.GetSpecShopProduct(GetSpecialOffetId(OfferType.Normal))?.product_name;

    /// <summary>Opens the next flash sale.</summary>
    public void SetDoorBusterOpenTime()
    {
        var isFirst = flashSaleShowCount == 0;
        if (!isFirst)
            showFlashSale02Stage = PlayerDataManager.Instance.LastClearStage();
        flashSaleShowCount++;
        if (FindProduct(isFirst ? StoreProductType.FLASH_SALE_01 : StoreProductType.FLASH_SALE_02) is { } product)
            SetPackageOpenTime(product.id);
        PlayerDataManager.Instance.SaveData();
    }

    /// <summary>Offers advert removal: as part of the flash sale while one is open, or else by itself.</summary>
    public void OpenAdRemovePopup()
    {
        if (IsOpenPackageTime(ShopProductType.deals))
            IGameScreens.Current?.ShowFlashPack(isFlashSaleStep2);
        else
            IGameScreens.Current?.ShowAdRemoveOffer();
    }

    public SpecShopProduct? GetHighBuyProduct() =>
        buyList.Keys.Select(id => SpecDataManager.Instance.GetSpecShopProduct(id))
            .Where(product => product?.priority > 0)
            .MaxBy(product => product!.priority);

    /// <summary>The product to recommend: an open time-limited offer, or else the next one up from the best bought so far.</summary>
    public SpecShopProduct? GetOfferProduct()
    {
        var highest = GetHighBuyProduct()?.priority ?? 0;
        var candidates = SpecDataManager.specData.specShopProduct
            .Where(product => product.priority != 0)
            .OrderByDescending(product => product.timeLimit > 0)
            .ThenBy(product => product.priority)
            .ToList();
        var buyable = candidates.FindAll(product => IsBuyPossible(product.id));
        return buyable.Find(product => product.timeLimit > 0 || product.priority > highest)
            ?? buyable.LastOrDefault()
            ?? candidates.LastOrDefault();
    }

    static decimal Price(int productId) =>
        decimal.TryParse(FindProduct(productId, "Not Exist : ")?.price, CultureInfo.InvariantCulture, out var price) ? price : 0;
}
