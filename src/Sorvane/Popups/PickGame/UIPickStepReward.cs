/*
 * Shows the reward of one pick board as a tile that is locked, current or complete. SetPickStep
 * has to come first, since it loads the table row that the count, the state and the tap read.
 * SetState then compares the step in that row with the player's current one and poses the tile to
 * match. RefrshCount can also run by itself when only the number of candies has changed.
 */
using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Foundation.Effects;
using Sorvane.Foundation.Resources;

namespace Sorvane.Popups.PickGame;

/// <summary>The present that one board gives, with the count of its candies. A tap shows what is inside.</summary>
public sealed class UIPickStepReward : Node
{
    const float DimAlpha = 0.5f;

    /// <summary>
    /// The constructor leaves the present at its default place, and SetState moves it here.
    /// </summary>
    static readonly Vec2 presentLocalPos = (0, 34);

    readonly Button rewardBtn;
    readonly Node selectObj, present, lockObj, completeMark, candyRect;
    readonly Picture photoIcon;
    readonly Label count;
    SpecPickBoard? specPick;

    public UIPickStepReward(Sprite box)
    {
        Size = (236, 236);
        Add(new Box(BoxStyle.CardOf(Color.Hex(0x5d3a7c), Palette.Plum.Lighter(0.2f))) { Anchor = Anchor.Fill });
        Add(selectObj = new Box(BoxStyle.CardOf(Color.Hex(0xffe3a3), Palette.Pumpkin) with { OutlineWidth = 6 })
        {
            Anchor = Anchor.Fill,
            Children = [new Picture("effects/rays") { Size = 220, Y = Gap.Tight }],
        });
        photoIcon = new Picture { Size = 76, Position = (70, 36), Rotation = -10 };
        Add(rewardBtn = new Button
        {
            Anchor = Anchor.Fill,
            Components = [new ClickSound()],
            Children =
            [
                present = new Picture(box) { photoIcon }.Sized(146, 146),
                new Box(BoxStyle.Tag(Palette.Cream))
                {
                    (candyRect = new Picture("icons/candy") { Size = 80 }.At(Anchor.Left, 18, -2)),
                    (count = new Label(TextStyle.Body with { Size = 42 }) { Margin = new Insets(Left: 60, Right: 14), Wraps = false }),
                }.Sized(176, 60).At(8, -70),
            ],
        });
        Add(lockObj = new Picture("icons/lock") { Size = 68, Position = (-66, 2) });
        Add(completeMark = new Picture("icons/check") { Size = 104, Y = 30 });
    }

    static int CurrentStep => PlayerDataManager.GetPick().PickStep;

    /// <summary>A step that the table lacks has no present.</summary>
    public void SetPickStep(int step)
    {
        specPick = SpecDataManager.Instance.GetSpecPick(step);
        Active = specPick != null;
        // The first photo or frame among the rewards is pictured on the present; with neither, the
        // sprite is cleared, so nothing stays from an earlier step.
        var keepsake = specPick?.GetRewardDatas().Find(reward => reward.type is RewardType.Photo or RewardType.Frame);
        photoIcon.Sprite = keepsake == null ? null : ResourceManager.Instance.GetRewardSprite(keepsake);
    }

    public void RefrshCount(bool isAnimation)
    {
        if (specPick is not { step: var step, pickClearCount: var goal })
            return;

        // Only the current board reads the live count. With a goal of 20 and 7 candies found on
        // step 3, step 2 shows 20/20, step 3 shows 7/20 and step 4 shows 0/20.
        var found = step == CurrentStep ? PlayerDataManager.GetPick().FindPickCount : step < CurrentStep ? goal : 0;
        count.Text = $"{found}/{goal}";
        if (isAnimation)
            Shake(0.35f, 8);
    }

    public void SetState(bool isAnimation)
    {
        // A tween left from the last state would go on writing over the values set below, and a
        // shake cut short could leave the present off its place.
        this.KillAllTweens();
        present.Position = presentLocalPos;
        RefrshCount(isAnimation: false);
        // A missing row makes both comparisons false and ends in SetComplete, which nobody sees
        // because SetPickStep has hidden the tile.
        lockObj.Active = specPick?.step > CurrentStep;
        if (lockObj.Active)
            SetLock();
        else if (specPick?.step == CurrentStep)
            SetOpen(isAnimation);
        else
            SetComplete(isAnimation);
    }

    /// <summary>A routine waits for the tween that it returns.</summary>
    public Tween PlayGetRewardAni(Action? endEvent = null) => Shake(1, 20).Then(endEvent);

    public Vec2 GetCandyScreenPos() => candyRect.WorldPosition;

    /// <summary>
    /// A tap needs a row, which holds because SetPickStep hides a tile that has none.
    /// </summary>
    protected override void OnCreate() =>
        rewardBtn.Clicked += () => ScreenObjectEffect.Instance.OnRewardItemList(specPick!.GetRewardDatas(), present.WorldPosition);

    void SetOpen(bool isAnimation)
    {
        (rewardBtn.Alpha, completeMark.Active) = (1, false);
        SetSelect(true, isAnimation);
    }

    void SetComplete(bool isAnimation)
    {
        SetSelect(false, isAnimation);
        (completeMark.Active, completeMark.Scale) = (true, 1);
        Fade(rewardBtn, DimAlpha, isAnimation ? 1 : 0);
        if (isAnimation)
            completeMark.ScaleTo(1, 1, Ease.OutExpo).From(0);
    }

    void SetLock()
    {
        (rewardBtn.Alpha, completeMark.Active) = (DimAlpha, false);
        SetSelect(false, isAnimation: false);
    }

    void SetSelect(bool isActive, bool isAnimation) => Fade(selectObj, isActive ? 1 : 0, isAnimation ? 0.5f : 0);

    /// <summary>
    /// With zero seconds the alpha is set within the call, so a tile posed without animation is
    /// right at once.
    /// </summary>
    static void Fade(Node node, float alpha, float seconds)
    {
        if (seconds > 0)
            node.FadeTo(alpha, seconds);
        else
            node.Alpha = alpha;
    }

    Tween Shake(float seconds, float strength)
    {
        // Finishing the running shake first lets the next one start from the resting place, not
        // from an offset that would add up.
        present.KillTweens(complete: true);
        return present.Shake(seconds, strength, vibrato: 20);
    }
}
