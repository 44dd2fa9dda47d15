namespace Sorvane.Data;

/// <summary>What a reward gives. The numbers are stored in tables and sent by the server, so they never change.</summary>
public enum RewardType
{
    Null,
    Coin,
    NoAds,
    ItemUndo,
    ItemHint,
    ItemShuffle,
    Heart,
    HeartUnlimit,
    ItemStockover,
    Photo,
    Frame,
}
