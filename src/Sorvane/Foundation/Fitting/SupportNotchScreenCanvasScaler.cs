namespace Sorvane.Foundation.Fitting;

/// <summary>Holds another fit for its canvas, for a screen with a notch: 0 matches the screen's width and 1 its height.</summary>
public sealed class SupportNotchScreenCanvasScaler(float matchWidthOrHeight) : Component
{
    public ScreenOrientation SupportOrientation { get; init; }
    public bool isNotchScreen { get; init; }
    public bool isPortraitView { get; init; }
    public float orgMathWidthOrHeight { get; private set; }

    static Vec2 ScalesThatMatch => App.Screen.Pixels / App.Screen.Reference / App.Screen.PixelsPerUnit;

    public void SetValue() =>
        Node.Scale = MathF.Pow(ScalesThatMatch.X, 1 - matchWidthOrHeight) * MathF.Pow(ScalesThatMatch.Y, matchWidthOrHeight);

    // The screen matches whichever side is the tighter.
    protected override void OnStart() => orgMathWidthOrHeight = ScalesThatMatch.X <= ScalesThatMatch.Y ? 0 : 1;
}
