using Sorvane.Data;

namespace Sorvane.Popups.Result;

/// <summary>One step of the win streak's track. A flag stands on the step that the player has reached.</summary>
public sealed class UISerialClearSlot : Box
{
    static readonly Vec2 originPresentAnchoPos = (0, 82);

    readonly Node onImage, redDot, flagObj;
    readonly Label countTxt;
    readonly ParticleEffect eff;
    int index;

    /// <param name="present">Null for a step without a reward.</param>
    public UISerialClearSlot(Sprite? present = null)
        : base(BoxStyle.Tag(Palette.Sand) with { Outline = Palette.Wood })
    {
        Size = 76;
        Children =
        [
            flagObj = new Picture("result/flag") { Position = (20, 72), Size = 84, Active = false },
            onImage = new Box(BoxStyle.Tag(Palette.Pumpkin)) { Size = 80, Active = false },
            countTxt = new Label(TextStyle.SmallAmount with { Size = 42 }),
            redDot = new RedDot(40) { Position = (32, 28) },
            eff = new ParticleEffect(ParticleStyle.Sparkles),
        ];
        if (present != null)
            presentIcon = Attach(new Picture(present) { Position = originPresentAnchoPos, Size = 92 });
    }

    public Picture? presentIcon { get; }

    bool HasPresent => PlayerDataManager.GetSerialClear().IsPresent(index);

    public void SetIndex(int step) => (index, countTxt.Text) = (step, $"{step}");

    public void SetOn(bool isOn)
    {
        redDot.Active = false;
        (onImage.Active, onImage.Scale) = (isOn, 1);
        presentIcon?.Rest(originPresentAnchoPos);
        presentIcon?.Active = !isOn && HasPresent;

        // The flag and the present share one place.
        flagObj.Active = index == PlayerDataManager.GetSerialClear().GetSerialClearCount && presentIcon?.Active != true;
    }

    public void SetActiveRedDot(bool isActive) => redDot.Active = isActive;

    public void PlayOnAni(Action? endEvent)
    {
        presentIcon?.Rest(originPresentAnchoPos);
        eff.Play();
        onImage.PopIn(0.3f, Ease.OutBack).Then(endEvent);
    }

    /// <summary>Flies the present to the middle of the screen and pays it. A present that was taken before keeps nobody waiting.</summary>
    public void ReceiveReward(Action? endMoveEvent)
    {
        if (presentIcon == null || !HasPresent)
        {
            endMoveEvent?.Invoke();
            return;
        }

        presentIcon.FlyToCenter().Then(() =>
        {
            PlayerDataManager.GetSerialClear().ReceiveSerialReward();
            SetOn(true);
            endMoveEvent?.Invoke();
        });
    }
}
