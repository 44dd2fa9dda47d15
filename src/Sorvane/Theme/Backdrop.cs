namespace Sorvane.Theme;

/// <summary>
/// A scene's background, drawn at 1440 × 2520 around the reference screen. A wider or taller window shows more of it.
/// Only what the window shows of it is rasterised, unless it is to shrink with a popup or to be kept for the next start.
/// </summary>
public class Backdrop(Sprite? sprite, bool cutsToWindow = true) : Picture(sprite)
{
    static readonly Vec2 drawnSize = (1440, 2520);

    protected override void Arrange()
    {
        var (x, y) = App.Screen.Size / drawnSize;
        Size = drawnSize * Math.Max(1, Math.Max(x, y));
        var window = App.Screen.Size;
        var shown = Vec2.Min(Size, window);
        Shown = cutsToWindow ? new Rect(Bounds.Center - shown / 2, shown) : null;
    }
}
