namespace Sorvane.Services.Analytics;

/// <summary>What a player paid to go on with a lost stage.</summary>
public enum ReviveType
{
    AD,
    Coin,
    FreeStock,
    ItemUse,
}
