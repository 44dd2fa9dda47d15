using Sorvane.Data.Tables;

namespace Sorvane.Data.Texts;

/// <summary>The player's names for what the designer tables hold, in the language in use.</summary>
public static class TableTexts
{
    public static string GetRewardName(this RewardData reward) => LocalizingStringManager.GetLangValue($"Reward_{reward.type}");

    public static string GetProductName(this SpecShopProduct product) => LocalizingStringManager.GetLangValue($"{product.product_name}");
}
