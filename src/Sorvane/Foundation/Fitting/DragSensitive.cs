namespace Sorvane.Foundation.Fitting;

/// <summary>Sets how far a finger must travel before it drags, as a length on the glass.</summary>
public sealed class DragSensitive(float dragThresholdCM = 0.5f) : Component
{
    protected override void OnStart() => App.Input.DragThreshold = (int)(dragThresholdCM * App.Device.DotsPerInch / 2.54f);
}
