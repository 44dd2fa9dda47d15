/*
 * Uses the shuffle item on the running stage: a pause refuses it with false; otherwise the core
 * deals the board again before the sound plays.
 */
using Sorvane.Game.Rules;
using Sorvane.Popups.Tutorials;

namespace Sorvane.Game.Items;

/// <summary>Deals the tiles of the board again.</summary>
public sealed class GameItem_Shuffle : GameItem
{
    public bool UseItem(GameCore core)
    {
        if (core.IsPause())
            return false;
        core.SuffleTiles();
        PlayItemSound();
        return true;
    }

    public void PlayItemSound() => SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_useditem_shuffle);

    public PopupTutorial.TutorialType GetTutorialType() => PopupTutorial.TutorialType.Item_Shuffle;
}
