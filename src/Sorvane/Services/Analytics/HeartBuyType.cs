namespace Sorvane.Services.Analytics;

/// <summary>What a player took in the heart shop.</summary>
public enum HeartBuyType
{
    Ad,
    One,
    Full,
    FreeTime,
}
