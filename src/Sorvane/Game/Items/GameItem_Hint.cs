/*
 * Chooses a group that can be completed, then sends its missing tiles to the holder one at a time.
 * The choice is made at once, so UseItem can refuse before anything changes; the takes run on in a
 * coroutine.
 */
using Sorvane.Game.Rules;
using Sorvane.Game.Stages;
using Sorvane.Popups.Tutorials;

namespace Sorvane.Game.Items;

/// <summary>Completes a triple, with tiles that need not be free.</summary>
public sealed class GameItem_Hint : GameItem
{
    const float SecondsBetweenTakes = 0.1f;

    public bool UseItem(GameCore core)
    {
        if (FindTargetGroup(core) is not { } group)
            return false;
        var sources = core.GetSameGroupPosList(group);
        App.Random.Shuffle(sources);
        // The list is fixed before the first take, because Missing shrinks as tiles reach the
        // holder.
        StaticCoroutine.DoCoroutine(Take(core, [.. sources.Take(Missing(core, group))]));
        return true;
    }

    public void PlayItemSound() => SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_useditem_shuffle);

    public PopupTutorial.TutorialType GetTutorialType() => PopupTutorial.TutorialType.Item_Hint;

    static int? FindTargetGroup(GameCore core)
    {
        if (core.IsPause())
            return null;
        // Groups already in the holder come first, as they need fewer tiles; a random group is
        // tried only if none fits.
        foreach (var tile in core.GetStockedTiles())
        {
            if (Fits(core, tile.group))
                return tile.group;
        }

        var group = core.GetRandomTileGoup();
        return Fits(core, group) && core.GetSameGroupPosList(group).Count >= Missing(core, group) ? group : null;
    }

    static int Missing(GameCore core, int group) => GameSettings.tilesInSet - core.GetStockedTileGroupCount(group);

    /// <summary>
    /// With sets of 3 and a limit of 7, a group with one tile held needs 2 more: it fits while 5
    /// tiles are held, not 6.
    /// </summary>
    static bool Fits(GameCore core, int group) =>
        Missing(core, group) > 0 && Missing(core, group) <= GameSettings.gameOverStockCount - core.GetStockedTileCount();

    // Between two takes the player may fill the holder or leave the stage.
    static IEnumerator Take(GameCore core, List<TilePos> sources)
    {
        // TakeWhile is lazy, so the test is made anew before each take, after the wait.
        foreach (var pos in sources.TakeWhile(_ => !core.isGameEnd && !core.IsBoardFilledFull()))
        {
            core.MagicMatch(pos);
            yield return CoroutineUtil.WaitForSeconds(SecondsBetweenTakes);
        }
    }
}
