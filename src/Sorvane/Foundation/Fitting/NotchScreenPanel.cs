namespace Sorvane.Foundation.Fitting;

public enum SupportNotchType
{
    ReduceTop,
    IncreaseBottom,
    MoveBottom,
}

/// <summary>Makes room for the display's notch by moving an edge of its node.</summary>
public sealed class NotchScreenPanel(SupportNotchType supportNotchType = SupportNotchType.ReduceTop) : Component
{
    protected override void OnCreate()
    {
        var notch = UIManager.Instance.GetNotchHeight();
        if (supportNotchType == SupportNotchType.ReduceTop)
            Node.RaiseEdges(top: -notch);
        else if (supportNotchType == SupportNotchType.IncreaseBottom)
            Node.RaiseEdges(bottom: -notch);
        else
            Node.Y += notch * Node.Pivot.Y;
    }
}
