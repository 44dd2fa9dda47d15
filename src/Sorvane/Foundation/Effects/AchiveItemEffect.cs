using Sorvane.Data;
using Sorvane.Popups.Rewards;

namespace Sorvane.Foundation.Effects;

/// <summary>A reward's icon and count, which rise from where it was taken and fade.</summary>
public sealed class AchiveItemEffect : Node
{
    readonly ProductInItem item;

    public AchiveItemEffect() => Add(item = new ProductInItem(150));

    /// <summary>An empty reward shows nothing, and the action does not run.</summary>
    public void SetItem(RewardType type, int count, Vec2 worldPosition, Action? endAniEvent)
    {
        item.SetItem(type, count);
        Active = item.Active;
        if (!Active)
            return;

        WorldPosition = worldPosition;
        item.KillTweens();
        item.FadeTo(0, 0.5f).From(1).Delay(0.5f);
        item.MoveYTo(100, 1).From(0).Then(() =>
        {
            Active = false;
            endAniEvent?.Invoke();
        });
    }
}
