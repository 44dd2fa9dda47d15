/*
 * Builds its item slots once and refills them for each list of rewards.
 */
using Sorvane.Data;
using Sorvane.Popups.Rewards;

namespace Sorvane.Foundation.Effects;

/// <summary>A bubble that shows what is inside a present or a chest.</summary>
public sealed class RewardItemList : FloatingNote
{
    const int LineCount = 5;

    readonly ProductInItem[] items;

    public RewardItemList()
        : this([.. Enumerable.Range(0, LineCount).Select(_ => new ProductInItem())])
    {
    }

    /// <summary>
    /// A second constructor lets the same array serve as the row's children and as the field.
    /// </summary>
    RewardItemList(ProductInItem[] items)
        : base(new Row(Gap.Normal) { Children = items }) => this.items = items;

    public void SetReward(IReadOnlyList<RewardData> rewards)
    {
        // Fill the slots before On, because PopIn measures the content to size the bubble.
        ProductInItem.SetItems(items, rewards);
        On();
    }

    public void On() => PopIn(0.5f, Ease.OutExpo);
}
