/*
 * Moves tiles from the holder's end to the stock-over row through the core. A pause or an empty
 * holder refuses the use, so true means that a tile moved.
 */
using Sorvane.Game.Rules;
using Sorvane.Popups.Tutorials;

namespace Sorvane.Game.Items;

/// <summary>Sets up to three holder tiles aside.</summary>
public sealed class GameItem_StockOver : GameItem
{
    public bool UseItem(GameCore core)
    {
        if (core.IsPause() || core.GetStockedTileCount() == 0)
            return false;
        core.AddStockOverTile();
        PlayItemSound();
        return true;
    }

    public void PlayItemSound() => SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_useditem_stock);

    public PopupTutorial.TutorialType GetTutorialType() => PopupTutorial.TutorialType.Item_StockOver;
}
