namespace Sorvane.Data.PickGame;

/// <summary>What a cell of the pick board held.</summary>
public enum PickRewardType
{
    None,

    /// <summary>Coins.</summary>
    Jewel,
    Heart,
    Key,
}
