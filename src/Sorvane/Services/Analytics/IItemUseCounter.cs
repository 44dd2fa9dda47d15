using Sorvane.Data;

namespace Sorvane.Services.Analytics;

/// <summary>The stage being played, as analytics finds it in the scene.</summary>
public interface IItemUseCounter
{
    /// <summary>The uses of an item in this stage.</summary>
    int GetUsedItemCount(GameItemType itemType);
}
