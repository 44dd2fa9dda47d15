/*
 * Sends the tile in the holder's last slot, not necessarily the one taken last, back to the board
 * through the core.
 */
using Sorvane.Game.Rules;
using Sorvane.Popups.Tutorials;

namespace Sorvane.Game.Items;

/// <summary>Puts the holder's last tile back where it came from.</summary>
public sealed class GameItem_Undo : GameItem
{
    public bool UseItem(GameCore core)
    {
        // A tile awaiting its triple check blocks the undo; the pattern fails on an empty holder.
        if (core.IsPause() || core.GetStockingTileCount() > 0 || core.GetStockedTiles() is not [.., var last])
            return false;
        PlayItemSound();
        return core.UndoTile(last.id, last.originPos);
    }

    public void PlayItemSound() => SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_useditem_undo);

    public PopupTutorial.TutorialType GetTutorialType() => PopupTutorial.TutorialType.Item_Undo;
}
