namespace Sorvane.Foundation.Fitting;

/// <summary>Measures its node against the screen. All canvases share one reference resolution, which it follows.</summary>
public sealed class DynamicCanvasScaler : Component
{
    public Vec2 referenceResolution => UIManager.Instance.referenceResolution;

    public Vec2 ScreenToCansvasPos(Vec2 pixel) => ViewPortToCansvasPos(pixel / App.Screen.Pixels);

    public Vec2 ViewPortToCansvasPos(Vec2 share) => share * Node.Bounds.Size;
}
