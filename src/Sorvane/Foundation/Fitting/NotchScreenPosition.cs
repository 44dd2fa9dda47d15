namespace Sorvane.Foundation.Fitting;

/// <summary>Lowers its node by the height of the display's notch.</summary>
public sealed class NotchScreenPosition : Component
{
    protected override void OnCreate() => Node.Y -= UIManager.Instance.GetNotchHeight();
}
