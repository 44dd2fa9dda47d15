/*
 * Shows the reward of a free step and passes a tap on to the popup through receiveEvent, which the
 * popup must set first. The popup then calls PlayReceiveAni, and a later SetIndex undoes what that
 * animation did to the item.
 */
using Sorvane.Data;
using Sorvane.Popups.Rewards;
using Sorvane.Services.Network;

namespace Sorvane.Popups.SmallGift;

/// <summary>A free step.</summary>
public sealed class ZibbyGiftSlot : ZibbyGiftSlotBase
{
    readonly ProductInItem item = new(150);

    public ZibbyGiftSlot()
        : base(height: 220, BoxStyle.Card)
    {
        receiveBtn.Clicked += OnClickReceive;
        Add(new Node { new Picture("effects/rays") { Size = 210, Color = Palette.Gold.WithAlpha(0.7f) }, item }.At(-130, 4));
        Add(receiveBtn.At(206, 2));
        AddMarks(lockPosition: (76, 8));
    }

    public override Button receiveBtn { get; } = new ActionButton("Item_Free", Palette.Confirm) { Size = (270, 120) };

    public override void SetIndex(int index, bool isAni)
    {
        base.SetIndex(index, isAni);
        var (type, count) = Gift.GetSpecZibbyGift()?.GetReward(index) ?? (RewardType.Null, 0);
        item.SetItem(type, count);
        (item.Position, item.Alpha) = (0, 1);
    }

    /// <summary>
    /// The fade waits 0.5 s and lasts 0.5 s, so it ends with the 1 s rise, whose end runs the
    /// callback.
    /// </summary>
    public override void PlayReceiveAni(Action endAniEvent)
    {
        item.FadeTo(0, 0.5f).Delay(0.5f);
        item.MoveYTo(100, 1).Then(endAniEvent);
    }

    /// <summary>
    /// Offline, a tap does nothing and the step stays open.
    /// </summary>
    protected override void OnClickReceive()
    {
        if (NetworkManager.IsConnetNetwork())
            receiveEvent?.Invoke(index);
    }
}
