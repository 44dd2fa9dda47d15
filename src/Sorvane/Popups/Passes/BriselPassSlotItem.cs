/*
 * Shows one reward of a pass step and reports taps on it through receiveEvent. SetItem binds the
 * cell to a table row and lays out its icon; Refresh then derives the lock, the check mark and the
 * claim sign from the saved progress. The cell decides nothing about claiming: the popup that
 * handles the event does, and calls Refresh with animation once the reward is granted. The info
 * button opens a list of the contents when the row holds several rewards.
 */
using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Foundation.Effects;
using Sorvane.Foundation.Resources;
using Sorvane.Popups.Rewards;
using PassType = Sorvane.Data.Tables.SpecBriselPass.PassType;

namespace Sorvane.Popups.Passes;

/// <summary>One reward of the track, which is claimed by tapping it.</summary>
public sealed class BriselPassSlotItem : Node
{
    /// <summary>
    /// Written back on each refresh, so a shake that was cut short cannot leave the lock displaced.
    /// </summary>
    static readonly Vec2 lockPosition = (-24, -26);

    readonly Button receiveBtn, rewardBtn;
    readonly Node receiveRect, lockObj, completeMark;
    readonly ProductInItem item;
    RewardItemList? itemList;

    public BriselPassSlotItem(BoxStyle card)
    {
        Size = (350, 192);
        Add(receiveBtn = new Button
        {
            Anchor = Anchor.Fill,
            PressedScale = 0.96f,
            Components = [new ClickSound()],
            Children =
            [
                new Box(card) { Anchor = Anchor.Fill },
                item = new ProductInItem(136) { Y = 4 },
                receiveRect = new Box(BoxStyle.Chunky(Palette.Confirm, radius: 28, lip: 8) with { Shadow = 0 })
                {
                    new LocalizingText("Tile_Pass_Claim", TextStyle.On(Palette.Confirm, 38)) { Size = (146, 70), Y = 4, Wraps = false },
                }.Sized(166, 84).At(76, 0),
                completeMark = new Picture("icons/check") { Size = 104, Position = (76, 2) },
                lockObj = new Picture("icons/lock") { Anchor = Anchor.TopRight, Size = 72 },
            ],
        });
        Add(rewardBtn = new RoundButton("ui/info", Palette.Sky, 68).At(Anchor.TopLeft, 22, -24));
    }

    public event Action<PassType, int, BriselPassSlotItem>? receiveEvent;

    public SpecBriselPass? specBriselPass { get; private set; }

    /// <summary>A step without a row for this track has no cell there.</summary>
    public void SetItem(SpecBriselPass? row)
    {
        (specBriselPass, Active) = (row, row != null);
        if (row == null)
            return;

        rewardBtn.Active = row.IsMultipleReward;
        item.SetItem(row.rewardType1, row.rewardAmount1);
        if (row.IsMultipleReward)
        {
            // A bundle first takes the look of its first reward, then swaps the icon for a present
            // and drops the amount, which would describe only part of it.
            var resources = ResourceManager.Instance;
            item.icon.Sprite = row.passType == PassType.Free ? resources.presentIcon1 : resources.presentIcon2;
            item.countTxt.Text = "";
        }

        // Has to follow the bundle step: the emptied text selects the second case, which centres
        // on the whole item's height and not on the icon's.
        item.icon.Y = item.countTxt is { Active: true, Text: not "" } ? -item.icon.Height / 2 : -item.Height / 2;
        Refresh(isAnimation: false);
    }

    public void Refresh(bool isAnimation)
    {
        // BriselPassSlot refreshes both of its cells without checking, so a cell that has no row
        // must return here.
        if (specBriselPass is not { } row)
            return;

        var progress = PlayerDataManager.GetPass(row.pass);
        // The lock depends on the purchase alone, so a paid reward shows it even on a step already
        // reached, and a free one never does.
        SetLockMark(row.passType == PassType.Pay && !progress.isPurchase, isAnimation);
        ShowMark(completeMark, progress.IsReceiveReward(row.passNumber, row.passType), isAnimation);
        ShowMark(receiveRect, progress.IsPossibleGetPassReward(row.passNumber, row.passType), isAnimation);

        // The reward makes room for the mark beside it.
        item.MoveXTo(completeMark.Active || receiveRect.Active ? -84 : 0, 0.3f);
        item.Alpha = completeMark.Active ? 0.6f : 1;
        // Finishing the slide at once puts the reward in its final place, at -84 beside a mark or
        // at 0 without one.
        if (!isAnimation)
            item.KillTweens(complete: true);
    }

    protected override void OnCreate()
    {
        receiveBtn.Clicked += OnClickReceive;
        rewardBtn.Clicked += OnClickMultiRewardInfo;
    }

    /// <summary>
    /// Full scale is set first, so a mark shown without animation has its normal size even if an
    /// earlier growth was interrupted.
    /// </summary>
    static void ShowMark(Node mark, bool isShown, bool isAnimation)
    {
        (mark.Active, mark.Scale) = (isShown, 1);
        if (isShown && isAnimation)
            mark.ScaleTo(1, 1, Ease.OutExpo).From(0);
    }

    void SetLockMark(bool isLocked, bool isAnimation)
    {
        (lockObj.Active, lockObj.Position) = (isLocked, lockPosition);
        if (isLocked && isAnimation)
            lockObj.Shake(0.5f, 15);
    }

    /// <summary>
    /// Taps are passed on in every state, locked and claimed included, so the handler has to sort
    /// them out. The row cannot be null here, as SetItem deactivates a cell without one.
    /// </summary>
    void OnClickReceive() => receiveEvent?.Invoke(specBriselPass!.passType, specBriselPass.passNumber, this);

    void OnClickMultiRewardInfo()
    {
        // On a layer of its own, the bubble is not cut off at the edge of the list.
        itemList ??= Attach(new RewardItemList { SortingLayer = Layers.Effects });
        // The list is created on the first tap and kept; each later tap only fills it again.
        itemList.SetReward(specBriselPass!.GetRewardDatas());
    }
}
