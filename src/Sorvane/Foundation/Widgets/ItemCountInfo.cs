using Sorvane.Data;
using Sorvane.Data.Options;

namespace Sorvane.Foundation.Widgets;

/// <summary>Fills whichever of its views it is given with the stock and the price of an item. The first use is free.</summary>
public sealed class ItemCountInfo(GameItemType itemType) : Component
{
    public Node? countObj { get; init; }
    public Label? count { get; init; }
    public Label? cost { get; init; }

    protected override void OnEnable()
    {
        var wasUsed = PlayerDataManager.Instance.GetItemUseCount(itemType) > 0;
        count?.Text = $"{PlayerDataManager.Instance.GetItemCount(itemType)}";
        countObj?.Active = wasUsed;
        cost?.Text = wasUsed ? $"{OptionDataManager.GetItemCost(itemType)}" : LocalizingStringManager.GetLangValue("Item_Free");
    }
}
