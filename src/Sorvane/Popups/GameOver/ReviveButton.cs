using Sorvane.Data;
using Sorvane.Game;

namespace Sorvane.Popups.GameOver;

/// <summary>The button that plays a lost stage on. It shows what that takes: nothing the first time, then an item, then coins.</summary>
public sealed class ReviveButton : ChunkyButton
{
    readonly Node itemInfoObj, itemCountObj, itemFreeObj, reviveCostObj;
    readonly Label itemCountTxt, reviveCoinPrice;

    public ReviveButton()
        : base(Palette.Confirm)
    {
        Size = (700, 160);
        var cost = new Box(BoxStyle.WellOf(Palette.Confirm.Darker(0.3f))) { Size = (270, 104) }.At(Anchor.Right, -160);
        cost.Add(itemInfoObj = new Row(Gap.Tight)
        {
            new Picture("icons/stockover") { Size = 88 },
            // On a badge, as on the item's own button: a bare number here would read as a price.
            (itemCountObj = new Box(BoxStyle.Tag(Palette.Coral))
            {
                (itemCountTxt = new Label(TextStyle.On(Palette.Coral, 40)) { Size = 52 }),
            }.Sized(66, 66)),
            (itemFreeObj = new LocalizingText("Item_Free", TextStyle.Amount with { Size = 46 }) { MaxWidth = 150, Wraps = false }),
        });
        cost.Add(reviveCostObj = new Row(Gap.Tight)
        {
            new Picture("icons/coin") { Size = 80 },
            (reviveCoinPrice = new Label(TextStyle.Amount)),
        });
        Face.Add(new LocalizingText("Popup_Play_On", TextStyle.On(Palette.Confirm, 60)) { Size = (355, 100), X = -142, Wraps = false });
        Face.Add(cost);
        Add(new DataListener(Refresh, PlayerDataManager.EventType.Item_Count_Change));
    }

    public static bool isFreeRevive => PlayerDataManager.Instance.GetItemUseCount(GameItemType.STOCKOVER) == 0;

    public static int ItemCount => PlayerDataManager.Instance.GetItemCount(GameItemType.STOCKOVER);

    protected override void OnEnable() => Refresh();

    void Refresh()
    {
        itemInfoObj.Active = isFreeRevive || ItemCount > 0;
        reviveCostObj.Active = !itemInfoObj.Active;
        (itemFreeObj.Active, itemCountObj.Active) = (isFreeRevive, !isFreeRevive);
        itemCountTxt.Text = $"{ItemCount}";
        reviveCoinPrice.Text = $"{GameManager.Instance.GetReviveCoinCost}";
    }
}
