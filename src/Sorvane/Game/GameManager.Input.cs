using Sorvane.Data;
using Sorvane.Data.Options;
using Sorvane.Data.Wallet;
using Sorvane.Foundation.Effects;
using Sorvane.Game.Hud;
using Sorvane.Game.Stages;

namespace Sorvane.Game;

// Taps on the board, what they find there, and the pause.
public partial class GameManager
{
    const float CoinFlightSeconds = 0.35f;

    /// <summary>Raised after every tap on a board tile, whether it took the tile or not.</summary>
    public event Action<TilePos>? clickEvent;

    /// <summary>Answers whether the tile was taken.</summary>
    public bool ClickTile(TilePos pos)
    {
        var isTaken = core.TouchTile(pos);
        if (isTaken)
            SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_common_click);
        clickEvent?.Invoke(pos);
        ArmIdleHintForHolder();
        return isTaken;
    }

    /// <summary>Hands out what lies under a face-down tile: coins and, while their events run, perhaps keys.</summary>
    public void ClickHidden(TilePos pos)
    {
        if (!core.IsPossibleTouchTile(pos))
            return;
        selectTileType.Remove(pos);
        ArmIdleHint(ItemDelayType.Undo);
        hiddenCount--;

        var coins = OptionDataManager.HiddenCoinCnt();
        if (coins <= 0)
            return;
        var screenPos = GetTileScreenPos(pos);
        ShowHiddenCoins(coins, screenPos);
        core.AchiveHiddenCoin(coins);

        var (pick, winter) = (PlayerDataManager.GetPick(), PlayerDataManager.GetWinterPass());
        if (pick.IsPlay() && !pick.IsFullPickCurrency() && FindsKey(ref pick.pickKeyFindRate, OptionDataManager.HALLOWEEN_GET_PER))
        {
            ShowKey(pickKeyCount, screenPos);
            core.AchivePickGameKey(1);
        }
        if (winter.IsPassProgress() && !winter.IsMaxArrive() && FindsKey(ref winter.keyFindRate, OptionDataManager.WINTER_GET_PER))
        {
            ShowKey(winterKeyCount, screenPos);
            core.AchiveWinterPassKey(1);
        }
    }

    public void AchiveGold(TilePos pos, int count)
    {
        if (!core.IsPossibleTouchTile(pos))
            return;
        ArmIdleHint(ItemDelayType.Undo);
        var total = core.AchiveGold(count);
        ScreenObjectEffect.Instance.OnButterFly(GetTileScreenPos(pos), goldCount.GetIconScreenPos(), 1, goldCount.ShakeIcon);
        Delay(0.9f, () => goldCount.SetCount(total));
    }

    /// <summary>Switches the input of the board and of the interface around it.</summary>
    public void SetRaycase(bool isOn) => boardPanel.InputEnabled = interfacePanel.InputEnabled = isOn;

    /// <summary>A stage that has ended is left to its result or its revive, which a pause would get in the way of.</summary>
    public void OpenPause()
    {
        if (isGamePlay)
            PopupManager.Instance.Open(E_Popup.PopupGamePause);
    }

    /// <summary>Until a tile has been taken there is nothing to hold still.</summary>
    public void PauseGame(bool isPause)
    {
        if (!core.IsGameStart())
            return;
        core.SetGamePause(isPause);
        foreach (var view in gameTiles.Values.Concat<Node>(stockedTile))
            view.PausesTweens = isPause;
    }

    // Every miss raises the chance of the next tile.
    static bool FindsKey(ref int findRate, int growth)
    {
        findRate += growth;
        if (findRate < App.Random.Range(0, 101))
            return false;
        findRate = 0;
        return true;
    }

    static void ShowKey(UIGameAchivePickKey counter, Vec2 tileScreenPos)
    {
        counter.Active = true;
        counter.AchiveKey(1, tileScreenPos + (0, 50));
    }

    void ShowHiddenCoins(int coins, Vec2 screenPos)
    {
        SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_ingame_random_jewel_get);
        diaCount.Active = true;
        Delay(0.01f, () => ScreenObjectEffect.Instance.OnCurrencyEffect(
            CurrencyType.Coin, coins, screenPos, diaCount.GetIconScreenPos(), CoinFlightSeconds, diaCount.ShakeIcon));
        Delay(CoinFlightSeconds, () => diaCount.AddCount(coins));
        Delay(0.7f, () => SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_jewel_get_single));
    }
}
