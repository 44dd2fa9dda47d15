/*
 * Lays out the undo, shuffle and stock-over buttons and finds them by type.
 */
using Sorvane.Data;
using Sorvane.Game.Items;

namespace Sorvane.Game.Hud;

/// <summary>The row of item buttons.</summary>
public sealed class UIInGame : MonoSingleton<UIInGame>, ISceneOwned
{
    readonly GameItemButton[] buttons =
    [
        new(GameItemType.UNDO, "icons/undo"),
        new(GameItemType.SHUFFLE, "icons/shuffle"),
        new(GameItemType.STOCKOVER, "icons/stockover"),
    ];

    public UIInGame() => Add(new Row(Gap.Wide) { Children = buttons });

    /// <summary>
    /// Gives null for a type without a button in this row, such as HINT.
    /// </summary>
    public GameItemButton? GetItemBtn(GameItemType itemType) => Array.Find(buttons, button => button.itemType == itemType);
}
