namespace Sorvane.Data.Tables;

public enum CollectUnlockType
{
    Free,
    Gold,
    Coin,
    Level,
}

/// <summary>A row of the "collect" table: one prop of a chapter.</summary>
public sealed class SpecCollect : SpecBase
{
    public int chapter;

    /// <summary>Its place among the props of the chapter's picture, from 1.</summary>
    public int order;

    public CollectUnlockType unlockType;

    /// <summary>Gold, coins or the stage to have cleared, by <see cref="unlockType"/>.</summary>
    public int price;

    /// <summary>The coins given with the prop.</summary>
    public int timeCoin;

    public int rankPoint;

    /// <summary>2 keeps the props after this one out of the prop shop until it is installed.</summary>
    public int firstInstall;
}
