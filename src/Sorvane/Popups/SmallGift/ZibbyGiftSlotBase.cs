using Sorvane.Data;
using Sorvane.Data.Gifts;

namespace Sorvane.Popups.SmallGift;

/// <summary>One step of the ladder: a card with its number, and a padlock on its button until it is the next.</summary>
public abstract class ZibbyGiftSlotBase : Box
{
    readonly Label number = new(TextStyle.On(Palette.Gold, 42));
    readonly Picture lockObject = new("icons/lock") { Size = 84 };
    readonly ParticleEffect lockEff = new(ParticleStyle.Sparkles);
    Vec2 lockOriginPos;

    protected ZibbyGiftSlotBase(float height, BoxStyle style)
        : base(style)
    {
        Dock = Anchor.Top;
        Size = (740, height);
    }

    public Action<int>? receiveEvent { get; set; }

    /// <summary>Its step, from 1.</summary>
    public int index { get; private set; }

    public abstract Button receiveBtn { get; }

    protected static UserZibbyGift Gift => PlayerDataManager.GetZibbyGift();

    public virtual void SetIndex(int index, bool isAni)
    {
        this.index = index;
        number.Text = $"{index}";
        if (index > Gift.receiveStep)
            Scale = 1;

        var isNext = index == Gift.receiveStep + 1;
        receiveBtn.Interactable = isNext;
        (lockObject.Position, lockObject.Scale, lockObject.Rotation) = (lockOriginPos, 1, 0);
        lockObject.Active = !isNext || isAni;
        if (isNext && isAni)
            ThrowLockOff();
    }

    public virtual void PlayReceiveAni(Action endAniEvent) => endAniEvent();

    /// <summary>Call it last in the constructor: the number and the padlock lie over the rest.</summary>
    protected void AddMarks(Vec2 lockPosition)
    {
        lockEff.Position = lockOriginPos = lockPosition;
        Add(new Box(BoxStyle.Tag(Palette.Gold)) { number }.Sized(68, 68).At(Anchor.TopLeft, 52, -52));
        Add(lockObject);
        Add(lockEff);
    }

    protected abstract void OnClickReceive();

    void ThrowLockOff()
    {
        lockEff.Play();
        lockObject.ScaleTo(0, 0.5f).Delay(0.75f);
        lockObject.RotateTo(1440, 1.5f);
        lockObject.JumpTo((200, -300), height: 250, jumps: 1, 1.5f).Then(() => lockObject.Active = false);
    }
}
