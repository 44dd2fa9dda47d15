/*
 * Fills the grid with the cells of the current board and handles picks on it. SetPickBoard returns
 * the old cells to a pool, takes or creates one for each pick id and sizes them to the board's
 * width. A click goes through OnClickPick to OpenCell, which asks the pick data for the prize and
 * only then changes the cell; afterwards the currency label is refreshed and CheckClear looks for
 * the end of the board. The clearing sequence uses OpenCell too, without spending currency.
 */
using Sorvane.Data;
using Sorvane.Data.PickGame;
using Sorvane.Foundation.Effects;
using Sorvane.Foundation.Resources;

namespace Sorvane.Popups.PickGame;

// Laying out the board, and picking its pumpkins.
public sealed partial class PopupPickGame
{
    /// <summary>
    /// The board width at which cells keep their base size.
    /// </summary>
    const int minWidth = 5;
    const float CellSize = 176, CellGap = 10, jumpDuration = 0.5f;
    const Ease jumpEase = Ease.OutBack;

    readonly Stack<PickObject> poolPickObject = new(25);
    readonly List<PickObject> onPickObjectList = new(25);
    PoolObjectList<ParticleEffect> pickEffPool = null!;

    /// <summary>
    /// Steps count from 1. Step 0 or one past the last box gives null, which callers must handle.
    /// </summary>
    UIPickStepReward? GetPickReward(int step) => pickStepRewards.ElementAtOrDefault(step - 1);

    void SetPickBoard(bool isAnimation)
    {
        SetStep(isAnimation);
        Array.ForEach(pickStepRewards, stepReward => stepReward.SetState(isAnimation));
        // Cells are hidden and pooled, not destroyed; they stay attached to the grid.
        foreach (var cell in onPickObjectList)
        {
            cell.Active = false;
            poolPickObject.Push(cell);
        }

        onPickObjectList.Clear();
        pickGameBoard.Active = !Pick.IsMaxBoard();
        if (Board is not { } board)
            return;

        for (var id = 0; id < board.pickCount; id++)
            AddCell(id, isAnimation);
        // Narrower boards get larger cells to fill the same field. Width 5 gives 5 * 176 + 4 * 10
        // = 920; width 4 grows by 1.25 to cells of 220 and gaps of 12.5, 917.5 in all.
        var growth = 1 + (minWidth - board.boardWidth) * 0.25f;
        (grid.Columns, grid.Cell, grid.Spacing) = (board.boardWidth, CellSize * growth, CellGap * growth);
        onPickObjectList.ForEach(cell => cell.Size = grid.Cell);
    }

    void AddCell(int id, bool isAnimation)
    {
        // The click handler is added only on creation. Adding it to a pooled cell again would make
        // one click count twice.
        if (!poolPickObject.TryPop(out var cell))
        {
            cell = grid.Attach(new PickObject());
            cell.clickEvent += OnClickPick;
        }

        (cell.Active, cell.SiblingIndex) = (true, int.MaxValue);
        // Cells join in id order from 0, so a cell's place in the list equals its id; OnClickPick
        // indexes by that.
        onPickObjectList.Add(cell);
        var prize = Pick.GetSelectPickInfo(id);
        cell.SetPickState(id, prize?.rewardType ?? PickRewardType.None, prize?.rewardCount ?? 0);
        // Only closed cells pop in; those picked earlier are simply there.
        if (prize == null && isAnimation)
            cell.SpawnAni();
    }

    void SetStep(bool isAnimation)
    {
        var step = Pick.PickStep;
        // Step 2 slides the gauge to 0.6 and then lights the first two markers. A step outside the
        // stops falls back to 0.
        var slide = stepGage.ValueTo(stepStops.ElementAtOrDefault(step - 1), 0.35f).Then(() =>
        {
            foreach (var (index, marker) in stepObjs.Index())
            {
                if (index < step)
                    marker.OnStep(isAnimation);
                else
                    marker.SetActive(false);
            }
        });
        if (!isAnimation)
            slide.Complete();
    }

    void RefreshPickCurrency(bool isAnimation)
    {
        // Stops a pulse still running from the last pick before the scale is reset.
        pickCurrencyCount.KillTweens();
        (pickCurrencyCount.Text, pickCurrencyCount.Scale) = ($"{Pick.PickCurrency}", 1);
        if (isAnimation)
            pickCurrencyCount.ScaleTo(1, 0.3f).From(1.75f);
    }

    void RefreshPickCount(bool isAnimation) => GetPickReward(Pick.PickStep)?.RefrshCount(isAnimation);

    void OnClickPick(int pickId)
    {
        // An opened cell is ignored, and so is every click once the board is clear, since the rest
        // then open for free.
        if (Pick.GetSelectPickInfo(pickId) != null || Pick.IsBoardPickClear())
            return;

        var cell = onPickObjectList[pickId];
        if (!Pick.IsCurrency())
        {
            PointToPlayButton(cell);
        }
        else if (OpenCell(cell, isUseCurrency: true))
        {
            RefreshPickCurrency(isAnimation: true);
            PlayerDataManager.Instance.PlayEvent(PlayerDataManager.EventType.RefreshPickGame);
            CheckClear();
        }
    }

    /// <summary>
    /// Without currency the hint gives way to the play button, which stays until the popup is next
    /// opened.
    /// </summary>
    void PointToPlayButton(PickObject cell)
    {
        SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_common_click);
        (playBtn.Active, hintText.Active) = (true, false);
        playBtn.KillTweens();
        playBtn.ScaleTo(1, 0.3f).From(0);
        cell.OnShake();
        ScreenObjectEffect.Instance.OnTalkBox(cell.WorldPosition, "Event_Halloween_No_Stick");
    }

    /// <summary>
    /// Returns false and leaves the cell as it was when the pick data yields no prize.
    /// </summary>
    bool OpenCell(PickObject cell, bool isUseCurrency)
    {
        if (Pick.SelectPick(cell.pickId, cell.WorldPosition, isUseCurrency) is not { } prize)
            return false;

        // Must come before OutPumpkin, as it activates the reward node that is then scaled up.
        cell.SetItem(prize.rewardType, prize.rewardCount);
        cell.OutPumpkin(jumpEase, jumpDuration);
        PlayPickEff(cell.WorldPosition, prize.rewardType);
        return true;
    }

    void PlayPickEff(Vec2 screenPos, PickRewardType rewardType)
    {
        var effect = pickEffPool.GetPool;
        effect.WorldPosition = screenPos;
        effect.Play();
        if (rewardType == PickRewardType.Heart)
            SoundManager.Instance.PlaySFX(E_SFX.vq_halloween_pick_1);
        if (rewardType != PickRewardType.Key)
            return;

        SoundManager.Instance.PlaySFX(E_SFX.vq_halloween_pick_2);
        // The box's count is refreshed from the callback of the flying candy, not at the moment of
        // the pick.
        if (GetPickReward(Pick.PickStep) is { } box)
        {
            ScreenObjectEffect.Instance.OnSpriteEffect(
                ResourceManager.Instance.candy, 1, _ => RefreshPickCount(isAnimation: true), screenPos, box.GetCandyScreenPos(),
                duration: 0.35f, spawnRange: 0, spawnDelay: 0, size: 1, delay: 0.5f);
        }
    }
}
