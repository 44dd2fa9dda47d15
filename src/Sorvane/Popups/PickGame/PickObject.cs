/*
 * Draws one board cell in two layers, the reward below and the pumpkin above, and reports clicks
 * by cell id. SetPickState resets the cell for a board, either closed or already opened. A live
 * pick goes through SetItem, which fills in the reward, and then OutPumpkin, which animates the
 * change. The popup reuses cells between boards, so the reset must undo whatever the animations
 * left behind.
 */
using Sorvane.Data.PickGame;
using Sorvane.Foundation.Resources;

namespace Sorvane.Popups.PickGame;

/// <summary>One cell of the board: a pumpkin or, once it is picked, what was inside.</summary>
public sealed class PickObject : Button
{
    const float ConsolationAlpha = 0.65f;

    readonly Picture pickImage, pickReward, candyLight;
    readonly Node pickRewardObj;
    readonly Label pickRewardCount;

    public PickObject()
    {
        Add(new Picture("pick/plot") { Margin = default });
        Add(pickRewardObj = new Node
        {
            Anchor = Anchor.Fill,
            Children =
            [
                candyLight = new Picture("effects/rays") { Margin = -Gap.Tight, Color = Palette.Gold },
                pickReward = new Picture { Anchor = new((0.18f, 0.2f), (0.82f, 0.84f)) },
                pickRewardCount = new Label(TextStyle.Amount with { Size = 50 }).At(Anchor.At(0.72f, 0.28f)),
            ],
        });
        Add(pickImage = new Picture { Anchor = new((0.05f, 0.1f), (0.95f, 1)) });
    }

    public event Action<int>? clickEvent;

    public int pickId { get; private set; }
    public PickRewardType pickRewardType { get; private set; }

    /// <summary>
    /// A reward type of None means the cell is still closed: it shows the pumpkin and takes clicks.
    /// Other types show the reward at once, with no animation.
    /// </summary>
    public void SetPickState(int pickId, PickRewardType rewardType, int count)
    {
        // Tweens left from the cell's last use would go on writing over the values reset below.
        this.KillAllTweens();
        (this.pickId, pickRewardType) = (pickId, rewardType);
        (Scale, pickRewardObj.Scale, pickImage.Scale, pickImage.Rotation) = (1, 1, 1, 0);
        pickImage.Active = Interactable = rewardType == PickRewardType.None;
        pickRewardObj.Active = false;
        if (pickImage.Active)
            pickImage.Sprite = ResourceManager.Instance.GetPumpkinSprite();
        else
            SetItem(rewardType, count);
    }

    /// <summary>
    /// Leaves the pumpkin picture alone: SetPickState has hidden it already, and in a live pick
    /// OutPumpkin shrinks it. The count is shown only above 1.
    /// </summary>
    public void SetItem(PickRewardType rewardType, int count)
    {
        var resources = ResourceManager.Instance;
        (pickRewardType, Interactable, pickRewardObj.Active) = (rewardType, false, true);
        (pickRewardCount.Active, pickRewardCount.Text) = (count > 1, $"{count}");
        // The rays mark the prize that counts towards clearing the board; the others are also
        // drawn paler.
        candyLight.Active = rewardType == PickRewardType.Key;
        (pickReward.Sprite, pickReward.Alpha) = rewardType switch
        {
            PickRewardType.Key => (resources.candy, 1),
            PickRewardType.Heart => (resources.heartIcon, ConsolationAlpha),
            _ => (resources.iconCoin, ConsolationAlpha),
        };
    }

    public void SpawnAni() => this.ScaleTo(1, 0.35f, Ease.OutBack).From(0);

    public void OutPumpkin(Ease ease, float duration)
    {
        pickImage.ScaleTo(0, 0.2f);
        pickRewardObj.ScaleTo(1, duration, ease).From(0);
    }

    public void OnShake()
    {
        // Ends a shake still running, so that two do not write the rotation together.
        pickImage.KillTweens();
        // The factor falls from 1 to 0, giving two and a half fading swings: 36 degrees at 0.9,
        // -28 at 0.7, 20 at 0.5, and upright at the end.
        pickImage.TweenValue(1, 0, 0.5f, left => pickImage.Rotation = 40 * left * MathF.Sin(left * 5 * MathF.PI), Ease.Linear);
    }

    protected override void OnClick() => clickEvent?.Invoke(pickId);
}
