namespace Sorvane.Foundation.Fitting;

public enum ScreenOrientation
{
    Unknown = 0,
    Portrait = 1,
    Landscape = 3,
}

/// <summary>The resolution that the screens are laid out for, and how the device's screen differs from it.</summary>
public sealed class UIManager : MonoSingleton<UIManager>
{
    public event Action<ScreenOrientation>? eventOrientation;
    public event Action<Vec2>? eventChangeResolution;

    public Vec2 referenceResolution => App.Screen.Reference;

    public ScreenOrientation CurrentOrientationLandscapeOrPortrait { get; private set; }

    public void SetResolution(float x, float y)
    {
        App.Screen.Reference = (x, y);
        eventChangeResolution?.Invoke(referenceResolution);
    }

    /// <summary>The strip above the safe area, in reference units.</summary>
    public float GetNotchHeight() => App.Device.NotchPixels * referenceResolution.Y / App.Screen.Pixels.Y;

    protected override void OnUpdate()
    {
        var now = App.Screen.Pixels.X > App.Screen.Pixels.Y ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;
        if (eventOrientation != null && now != CurrentOrientationLandscapeOrPortrait)
            eventOrientation(CurrentOrientationLandscapeOrPortrait = now);
    }
}
