namespace Sorvane.Theme;

/// <summary>
/// A scene's background, drawn at 1440 × 2520 around the reference screen. A wider or taller window shows more of it.
/// </summary>
public class Backdrop(Sprite? sprite) : Picture(sprite)
{
    static readonly Vec2 drawnSize = (1440, 2520);

    protected override void Arrange()
    {
        var (x, y) = App.Screen.Size / drawnSize;
        Size = drawnSize * Math.Max(1, Math.Max(x, y));
    }
}
