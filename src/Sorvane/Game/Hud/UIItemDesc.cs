/*
 * Shows a bubble that grows from nothing, stays for a second and shrinks away, with a text chosen
 * by the item's type.
 */
using Sorvane.Data;

namespace Sorvane.Game.Hud;

/// <summary>The bubble that tells why an item did nothing.</summary>
public sealed class UIItemDesc : Box
{
    readonly Label text = new(TextStyle.Body with { Size = 40 }) { Margin = new Insets(30, 12, 30, 20) };

    public UIItemDesc()
        : base(BoxStyle.Card with { Shadow = 10 })
    {
        (Size, Pivot, Active) = ((600, 140), (0.5f, 0), false);
        Add(text);
    }

    public void OnItemDesc(GameItemType itemType)
    {
        Active = true;
        // Drops the pending shrink of an earlier call, which would otherwise fold up the bubble
        // just reopened.
        this.KillTweens();
        this.ScaleTo(1, 0.55f, Ease.OutExpo).From(0).Then(() => this.ScaleTo(0, 0.35f, Ease.InExpo).Delay(1));
        if (itemType is GameItemType.UNDO or GameItemType.STOCKOVER)
            LocalizingStringManager.SetLangValue(text, itemType == GameItemType.UNDO ? "Item_Undo_Info" : "Item_Stock_Info");
    }
}
