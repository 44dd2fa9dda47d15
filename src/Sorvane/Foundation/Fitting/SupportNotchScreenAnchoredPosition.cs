namespace Sorvane.Foundation.Fitting;

/// <summary>Holds another position for its node, for a screen with a notch.</summary>
public sealed class SupportNotchScreenAnchoredPosition(float xPosition, float yPosition) : Component
{
    public ScreenOrientation SupportOrientation { get; init; }
    public bool isNotchScreen { get; init; }
    public bool isPortraitView { get; init; }
    public Vec2 orgAnchoredPosition { get; private set; }

    public bool IsNotchScreen() => false;

    public void SetPosition() => Node.Position = (xPosition, yPosition);

    protected override void OnStart() => orgAnchoredPosition = Node.Position;
}
