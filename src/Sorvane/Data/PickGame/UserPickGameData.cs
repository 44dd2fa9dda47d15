/*
 * Keeps the progress of a yearly board event: when the run ends, how many pick keys are held, and
 * which cells of the current board are open. StartPickGame resets the run and lays out board 1;
 * SelectPick then spends a key, draws a prize and stores it under the cell's index. It does not
 * move the board on: the caller asks IsBoardPickClear and calls ClearPickStep, which makes the
 * next board or closes the run. The board is looked up from pickStep on each use, so that number
 * alone decides which one is in play.
 */
using Sorvane.Data.Options;
using Sorvane.Data.Tables;
using Sorvane.Data.Wallet;
using Sorvane.Foundation.Records;
using Sorvane.Services.Network;
using EventType = Sorvane.Data.PlayerDataManager.EventType;

namespace Sorvane.Data.PickGame;

/// <summary>The October event: pick keys open the cells of a board until its hidden board keys are found, board after board.</summary>
public sealed class UserPickGameData
{
    public sealed class PickInfoData
    {
        public PickRewardType rewardType;
        public int rewardCount;
    }

    const int PICK_GAME_MONTH = 10;

    // Makes sure that the last closed cells hold the last keys, whatever the rounding.
    const double KeyChanceMargin = 0.01;

    public int playCount;
    public SerializableDateTime? endTime;
    public int pickCurrency;
    public int findPickCount;
    public List<int> pickStepRewards_Free = [];
    public List<int> pickStepRewards_Pay = [];
    /// <summary>
    /// Starts at 1 and stands one past the last board once that is cleared, where Board is null.
    /// </summary>
    public int pickStep = 1;
    public int pickKeyFindRate = 100;
    public SerializableDictionary<int, PickInfoData> achivePickInfo = [];
    public int popupCloseCount;
    public bool isBuyPackage;
    public bool isShowStart;

    public DateTime GetEndTime => endTime?.ToDateTime() ?? NetworkManager.ServerTime;

    public int PickCurrency => pickCurrency;

    public int FindPickCount => findPickCount;

    public int PickStep => pickStep;

    SpecPickBoard? Board => SpecDataManager.Instance.GetSpecPick(pickStep);

    /// <summary>
    /// The count rules out a player who never started, for whom GetEndTime falls back to the
    /// present.
    /// </summary>
    public bool IsPlay() => playCount > 0 && NetworkManager.IsRemainTime(GetEndTime);

    public bool IsPossibleOpen()
    {
        if (IsPlay() || PlayerDataManager.Instance.LastClearStage() < OptionDataManager.HALLOWEEN_EVENT_OPEN_LEVEL)
            return false;

        var now = NetworkManager.ServerTime;
        // A run that has ended blocks another for the rest of that calendar year, even when
        // ClosePickGame ended it early.
        return now.Month == PICK_GAME_MONTH && (playCount == 0 || now.Year != GetEndTime.Year);
    }

    public void StartPickGame()
    {
        playCount++;
        isBuyPackage = false;
        endTime = new(NetworkManager.ServerTime.AddSeconds(OptionDataManager.HALLOWEEN_EVENT_TIME_SEC));
        isShowStart = false;
        pickKeyFindRate = 100;
        popupCloseCount = 0;
        pickCurrency = 1;
        pickStepRewards_Free = [];
        MakeBoard(1);
        PlayerDataManager.Instance.PlayEvent(EventType.RefreshPickGame);
    }

    public void ClosePickGame()
    {
        endTime = new(NetworkManager.ServerTime);
        PlayerDataManager.Instance.PlayEvent(EventType.RefreshPickGame);
    }

    public void MakeBoard(int step)
    {
        pickStep = step;
        if (Board == null)
            return;

        // Both go back together, since Draw works out the keys left and the cells still closed
        // from them.
        findPickCount = 0;
        achivePickInfo.Clear();
    }

    /// <summary>Moves on to the next board, or ends the event after the last.</summary>
    public void ClearPickStep()
    {
        pickStep++;
        if (Board is { } board)
            MakeBoard(board.step);
        else if (IsPlay())
            ClosePickGame();
    }

    public bool IsNext() => SpecDataManager.Instance.GetSpecPick(pickStep + 1) != null;

    /// <summary>
    /// With 5 boards this holds from step 6, so only after the last is cleared, not while it is
    /// played.
    /// </summary>
    public bool IsMaxBoard() => pickStep > SpecDataManager.specData.specPickBoards.Length;

    /// <summary>
    /// Without a board the comparison with null is false, so nothing counts as cleared.
    /// </summary>
    public bool IsBoardPickClear() => findPickCount >= Board?.pickClearCount;

    public bool IsCurrency() => pickCurrency > 0;

    public bool IsFullPickCurrency() => pickCurrency >= OptionDataManager.HALLOWEEN_GET_MAX;

    public void GainPickCurrency(int count) => pickCurrency = Math.Min(pickCurrency.Plus(count), OptionDataManager.HALLOWEEN_GET_MAX);

    public bool UsePickCurrency()
    {
        if (!IsCurrency())
            return false;

        pickCurrency--;
        return true;
    }

    /// <summary>What a cell gave, or null while it is closed.</summary>
    public PickInfoData? GetSelectPickInfo(int pickId) => achivePickInfo.GetValueOrDefault(pickId);

    /// <summary>Opens a cell and grants what it holds. Null when the pick is refused.</summary>
    public PickInfoData? SelectPick(int pickIndex, Vec2 screenPos, bool isUseCurrency)
    {
        // An opened cell is turned down before a key is spent, so a second tap on it costs
        // nothing.
        if (achivePickInfo.ContainsKey(pickIndex) || (isUseCurrency && !UsePickCurrency()) || Board is not { } board)
            return null;

        // Draw runs before the cell is stored, so the cell being opened still counts as closed in
        // its odds.
        var prize = achivePickInfo[pickIndex] = Draw(board);
        switch (prize.rewardType)
        {
            case PickRewardType.Key:
                findPickCount++;
                break;
            case PickRewardType.Heart:
                PlayerDataManager.GetStaminaData().AddStamina(prize.rewardCount, isMaxCheck: false);
                IGameScreens.Current?.FlyHeart(screenPos);
                break;
            case PickRewardType.Jewel:
                PlayerDataManager.Instance.AchiveCurrency(CurrencyType.Coin, prize.rewardCount, EarnedBy.PickGame, screenPos);
                break;
        }
        return prize;
    }

    PickInfoData Draw(SpecPickBoard board)
    {
        var keysLeft = board.pickClearCount - findPickCount;
        var closedCells = board.pickCount - achivePickInfo.Count;
        // The chance is keys left over closed cells: 3 keys in 9 cells give 3/9 + 0.01, about
        // 0.34. Once only as many cells as keys are left it is 1.01, which no roll exceeds, so the
        // board can be finished.
        if (keysLeft > 0 && App.Random.Range(0f, 1f) <= (double)keysLeft / closedCells + KeyChanceMargin)
            return new() { rewardType = PickRewardType.Key, rewardCount = 1 };
        // Only a draw that gave no key comes here. The option is a percentage: 30 would give coins
        // for rolls up to 0.3 and a heart above.
        if (App.Random.Range(0f, 1f) > OptionDataManager.HALLOWEEN_PICK_JEWEL_PER * 0.01)
            return new() { rewardType = PickRewardType.Heart, rewardCount = 1 };

        var coins = App.Random.Range(1, OptionDataManager.HALLOWEEN_PICK_JEWEL_MAX);
        return new() { rewardType = PickRewardType.Jewel, rewardCount = coins };
    }
}
