namespace Sorvane.Foundation.Fitting;

/// <summary>Makes its node a canvas of the screen's size, on which one unit is one pixel.</summary>
public sealed class AutoCanvasScale : Component
{
    protected override void OnCreate() =>
        (Node.Anchor, Node.Size, Node.Scale) = (Anchor.Center, App.Screen.Pixels, 1 / App.Screen.PixelsPerUnit);
}
