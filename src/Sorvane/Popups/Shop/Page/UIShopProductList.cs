/*
 * Shows one main bundle and folds the other buyable ones away behind a button. Refresh runs on
 * enable and after each BuyIAP event: it picks the main panel, restores the order, puts the main
 * one first and gathers the rest in morePackList. OnClickMorePack then reveals that list, and the
 * next Refresh folds it up again.
 */
using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Popups.Shop.Products;
using Sorvane.Services.Analytics;
using static Sorvane.Data.PlayerDataManager;
using static Sorvane.Data.Tables.StoreProductType;

namespace Sorvane.Popups.Shop.Page;

/// <summary>The shop's bundles: the one that suits the player best, and the rest behind a button.</summary>
public sealed class UIShopProductList : Column
{
    readonly List<ProductPanel> packages =
    [
        .. new[] { START_PACK, PACKAGE_01, PACKAGE_02, PACKAGE_03, PACKAGE_04, PACKAGE_05 }
            .Select(type => new PackCard(type) { Active = false }),
    ];

    readonly ProductPanel specialPackage = new PackCard(SPECIAL_PACK) { Active = false };
    readonly ActionButton morePackBtn = new("Shop_More_Packs", Palette.Honey, "ui/down") { Size = (560, 104) };
    readonly List<ProductPanel> morePackList = [];

    public UIShopProductList()
        : base(Gap.Wide)
    {
        Children = [specialPackage, .. packages, morePackBtn];
        Add(new DataListener(Refresh, EventType.BuyIAP));
        morePackBtn.Clicked += OnClickMorePack;
    }

    protected override void OnEnable() => Refresh();

    void Refresh()
    {
        morePackBtn.Active = true;
        var isSpecial = GetShopData().IsOpenPackageTime(ShopProductType.special);
        // Without a special product to set, the panel keeps the type it already has.
        if (isSpecial && GetShopData().GetSpecialProduct() is { } special)
            specialPackage.SetProductType(special);
        specialPackage.Active = isSpecial;

        var main = isSpecial ? specialPackage : ChooseMainPanel();

        // An earlier main panel goes back to its place, so that the rest always rise in price.
        foreach (var (index, panel) in packages.Index())
            panel.SiblingIndex = index;
        main.Active = true;
        // Must follow the loop, which gives a place to each of the packages, the main one
        // included.
        main.SiblingIndex = 0;

        morePackList.Clear();
        // Bundles that cannot be bought are left out, so the button does not bring them back.
        morePackList.AddRange(packages.Where(panel => panel.IsBuyPossible() && panel.GetProductType != main.GetProductType));
        morePackList.ForEach(panel => panel.Active = false);
    }

    // The next bundle up from the best one bought, or else the best one that is left.
    ProductPanel ChooseMainPanel()
    {
        var bought = GetShopData().GetHighBuyProduct()?.priority ?? 0;
        packages.Sort((a, b) => a.GetPriority().CompareTo(b.GetPriority()));
        // With priority 2 bought and 1, 3 and 4 left, this picks 3; with 5 bought and 1 and 3
        // left, nothing is higher and FindLast picks 3. Both searches rely on the sort above. If
        // nothing can be bought, the last panel stands in, so the result is not null.
        return packages.Find(panel => panel.IsBuyPossible() && panel.GetPriority() > bought)
            ?? packages.FindLast(panel => panel.IsBuyPossible())
            ?? packages[^1];
    }

    void OnClickMorePack()
    {
        AppEventManager.Instance.SendAppEventMorePack();
        morePackBtn.Active = false;
        foreach (var (index, panel) in morePackList.Index())
        {
            panel.Active = true;
            // The times run 0.25, 0.31, 0.37 and so on, so the panels settle one after another.
            panel.ScaleTo(1, 0.25f + index * 0.06f, Ease.OutBack).From(0.85f);
        }
    }
}
