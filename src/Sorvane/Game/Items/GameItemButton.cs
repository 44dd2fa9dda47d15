/*
 * Keeps an item button in step with the player's data and passes its clicks to
 * GameManager.UseItem. Refresh runs on start and at each Item_Count_Change, and picks the look
 * from the lock, the number owned and the number used.
 */
using Sorvane.Data;
using Sorvane.Data.Options;
using static Sorvane.Data.Texts.LocalizingStringManager;

namespace Sorvane.Game.Items;

/// <summary>The button of one item. It shows whether the item is still locked, free, owned or to be paid for.</summary>
public sealed partial class GameItemButton : ChunkyButton
{
    public GameItemType itemType { get; }

    static PlayerDataManager Player => PlayerDataManager.Instance;

    static bool IsAlwaysFree => GameManager.Instance.areItemsFree;

    /// <summary>
    /// Free mode also opens items that the player has not unlocked yet.
    /// </summary>
    bool IsReleased => IsAlwaysFree || Player.IsItemUnlock(itemType);

    /// <summary>Draws the eye of a player who seems stuck.</summary>
    public void PlayIdleAni()
    {
        if (!IsReleased)
            return;
        icon.KillTweens();
        // A shake that was cut short may have left the icon off its place.
        icon.Position = iconPosition;
        icon.Shake(1, strength: 20);
        // Seven half swings in one second, fading out: at t = 1/14 the angle is about 37 degrees,
        // and at t = 1 it is 0, so the icon ends upright.
        icon.TweenValue(0, 1, 1, t => icon.Rotation = 40 * float.SinPi(t * 7) * (1 - t), Ease.Linear).Then(shine.Play);
    }

    protected override void OnCreate() => Add(new DataListener(Refresh, PlayerDataManager.EventType.Item_Count_Change));

    protected override void OnStart() => Refresh();

    protected override void OnClick()
    {
        if (IsReleased)
            GameManager.Instance.UseItem(itemType, checkCost: !IsAlwaysFree, addCost: 0);
    }

    void Refresh()
    {
        // An item never used is free. After that, owning 2 shows the count, and owning none shows
        // the price.
        var (owned, isFree) = (Player.GetItemCount(itemType), IsAlwaysFree || Player.GetItemUseCount(itemType) <= 0);
        (infoPanel.Active, lockPanel.Active) = (IsReleased, !IsReleased);
        (freeBadge.Active, countHolder.Active, priceHolder.Active) = (isFree, !isFree && owned > 0, !isFree && owned <= 0);
        SetColor(IsReleased ? releasedColor : lockedColor);
        countText.Text = $"{owned}";
        priceText.Text = $"{OptionDataManager.GetItemCost(itemType)}";
        SetLangValueParam(lockText, "Stage_Number", OptionDataManager.GetItemReleaseLevel(itemType));
    }
}
