namespace Sorvane.Services.Analytics;

/// <summary>Which reward of the win streak a clear is about to earn.</summary>
public enum SerialClearType
{
    Not,
    First,
    Second,
}
