using SkiaSharp;
using Sorvane.Platform.Scenes;

namespace Sorvane.Platform.Graphics;

public enum PictureFit
{
    /// <summary>As large as fits, keeping its proportions.</summary>
    Contain,

    /// <summary>Fills the rectangle, keeping its proportions; the rest is cut off.</summary>
    Cover,

    Stretch,
}

/// <summary>Shows a <see cref="Graphics.Sprite"/>. It starts at the size that the sprite was drawn for.</summary>
public class Picture : Graphic
{
    RasterMemory memory;

    public Picture(Sprite? sprite = null)
    {
        Sprite = sprite;
        Size = sprite?.Size ?? 0;
    }

    public Sprite? Sprite { get; set => SetLook(ref field, value); }
    public PictureFit Fit { get; set => SetLook(ref field, value); }

    /// <summary>The borders of a nine-slice picture, which keep their size while the middle stretches.</summary>
    public Insets? Slice { get; set => SetLook(ref field, value); }

    /// <summary>The part that shows, from the left or, with <see cref="FillsUpward"/>, from the bottom.</summary>
    public float FillAmount { get; set => SetLook(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public bool FillsUpward { get; init; }

    /// <summary>
    /// When set, only this part of the rectangle is drawn, and only its part of the picture is rasterised: for a
    /// background that is larger than the window so as to fill windows of every shape.
    /// </summary>
    public Rect? Shown { get; set => SetLook(ref field, value); }

    /// <summary>When set, the picture repeats, and this part of the pattern, counted in pictures, fills the rectangle.</summary>
    public Rect? Tiling { get; set => SetLook(ref field, value); }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not { IsMissing: false } sprite || Color.A <= 0)
            return;

        var bounds = Bounds;
        var isCut = FillAmount < 1 || Fit == PictureFit.Cover || Tiling != null;
        if (isCut)
            painter.PushClip(bounds with { Size = bounds.Size * (FillsUpward ? (1, FillAmount) : new Vec2(FillAmount, 1)) });

        if (Slice is { } border)
            painter.DrawSliced(sprite, border, bounds, Color);
        else if (Tiling is { } tiling)
            DrawPattern(painter, sprite, bounds, tiling);
        else if (Shown is { } shown && !isCut)
            DrawPart(painter, sprite, Fitted(sprite.Size, bounds), shown);
        else
            painter.DrawRaster(sprite, Fitted(sprite.Size, bounds), Color, ref memory);

        if (isCut)
            painter.PopClip();
    }

    void DrawPart(Painter painter, Sprite sprite, Rect drawn, Rect shown)
    {
        var (min, max) = (Vec2.Max(drawn.Min, shown.Min), Vec2.Min(drawn.Max, shown.Max));
        if (min.X >= max.X || min.Y >= max.Y)
            return;

        // The node's y runs up, and a sprite's down.
        var scale = sprite.Size / drawn.Size;
        var (from, size) = ((min.X - drawn.Min.X, drawn.Max.Y - max.Y) * scale, (max - min) * scale);
        painter.DrawRaster(sprite.Cut(SKRect.Create(from.X, from.Y, size.X, size.Y)), new Rect(min, max - min), Color, ref memory);
    }

    Rect Fitted(Vec2 natural, Rect bounds)
    {
        var (x, y) = bounds.Size / natural;
        var size = Fit switch
        {
            PictureFit.Contain => natural * Math.Min(x, y),
            PictureFit.Cover => natural * Math.Max(x, y),
            _ => bounds.Size,
        };
        return new Rect(bounds.Center - size / 2, size);
    }

    void DrawPattern(Painter painter, Sprite sprite, Rect bounds, Rect tiling)
    {
        var step = bounds.Size / tiling.Size;
        for (var y = MathF.Floor(tiling.Min.Y); y < tiling.Max.Y; y++)
        {
            for (var x = MathF.Floor(tiling.Min.X); x < tiling.Max.X; x++)
                painter.DrawLoose(sprite, sprite.Size, new Rect(bounds.Min + (new Vec2(x, y) - tiling.Min) * step, step), Color);
        }
    }
}
