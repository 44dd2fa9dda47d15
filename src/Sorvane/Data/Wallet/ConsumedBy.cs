namespace Sorvane.Data.Wallet;

/// <summary>The reason of a spending, reported to analytics by its name.</summary>
public enum ConsumedBy
{
    Continue,
    Item_Undo,
    Item_Shuffle,
    Item_Stock,
    ETC,
    HeartShop_One,
    HeartShop_Full,
    HeartShop_FreeTime,
    Revive,
    UnlockCollect,
    BuyTileSkin,
}
