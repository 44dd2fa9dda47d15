namespace Sorvane.Data.Passes;

/// <summary>Which rewards of one pass step were claimed.</summary>
public sealed class BriselPassRewardResult
{
    public bool freeReceive;
    public bool payReceive;
}
