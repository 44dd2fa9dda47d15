/*
 * Creates a new item object for each request and returns null for a type it does not know, which
 * callers must handle.
 */
using Sorvane.Data;

namespace Sorvane.Game.Items;

/// <summary>Makes the item of a type.</summary>
public static class GameItemFactory
{
    public static GameItem? CreateGameItem(GameItemType itemType) => itemType switch
    {
        GameItemType.UNDO => new GameItem_Undo(),
        GameItemType.HINT => new GameItem_Hint(),
        GameItemType.SHUFFLE => new GameItem_Shuffle(),
        GameItemType.STOCKOVER => new GameItem_StockOver(),
        _ => null,
    };
}
