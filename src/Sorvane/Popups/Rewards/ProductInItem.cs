using Sorvane.Data;
using Sorvane.Foundation.Resources;

namespace Sorvane.Popups.Rewards;

/// <summary>One reward of a product or a prize: its icon, with its count across the icon's foot.</summary>
public sealed class ProductInItem : Node
{
    /// <param name="size">The size of the icon; the widget is a tenth wider and a fifth taller.</param>
    /// <param name="glows">Puts a soft light behind the icon.</param>
    public ProductInItem(float size = 110, bool glows = false)
    {
        Size = (MathF.Round(size * 1.1f), MathF.Round(size * 1.2f));
        var style = TextStyle.Amount with { Size = Math.Max(32, MathF.Round(size * 0.34f)) };
        if (glows)
            Add(new Picture("effects/glow") { Size = size * 1.7f, Y = size * 0.1f, Color = Palette.Ivory });
        Add(icon = new Picture { Anchor = Anchor.Top, Size = size, Y = -size / 2 });
        Add(countTxt = new Label(style) { Dock = Anchor.Bottom, Size = (Width + Gap.Tight, style.Size * 1.3f), Wraps = false });
    }

    public Picture icon { get; }
    public Label countTxt { get; }

    /// <summary>Gives each line its reward, and hides the lines that are left over.</summary>
    public static void SetItems(IReadOnlyList<ProductInItem> items, IReadOnlyList<RewardData> rewards)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var reward = rewards.ElementAtOrDefault(i) ?? new RewardData();
            items[i].SetItem(reward.type, reward.amount);
        }
    }

    /// <summary>An empty reward hides the line.</summary>
    public void SetItem(RewardType type, int count)
    {
        Active = type != RewardType.Null && count > 0;
        if (!Active)
            return;

        RewardUI.RewardCountText(countTxt, type, count);
        icon.Sprite = ResourceManager.Instance.GetRewardSprite(type, count);

        // The "count" of a photo or a frame is its id, which means nothing to the player.
        countTxt.Active = type is not (RewardType.Photo or RewardType.Frame);
    }
}
