using SkiaSharp;

namespace Sorvane.Platform.Graphics;

/// <summary>A part of a sprite, rasterised by itself: of a background larger than the window, the part that shows.</summary>
sealed class SpriteCut(Sprite sprite, SKRect part) : IRasterSource
{
    public Vec2 Size { get; } = (part.Width, part.Height);

    public void Paint(SKCanvas canvas)
    {
        canvas.Translate(-part.Left, -part.Top);
        ((IRasterSource)sprite).Paint(canvas);
    }

    public void Rasterised() => ((IRasterSource)sprite).Rasterised();
}
