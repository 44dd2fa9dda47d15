using System.Numerics;
using SkiaSharp;
using Sorvane.Platform.Scenes;

namespace Sorvane.Platform.Graphics;

/// <summary>What a node draws with, in its own space. It applies the node's place, opacity and greyscale.</summary>
public sealed class Painter
{
    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    /// <summary>Skia's order of a rounded rectangle's corners. Its upper side is the node's top.</summary>
    static readonly Corners[] skiaCorners = [Corners.TopLeft, Corners.TopRight, Corners.BottomRight, Corners.BottomLeft];

    /// <summary>
    /// Made for the first drawing, not with the painter: every paint waits for the system's default face, which is still
    /// being found while the title is put together.
    /// </summary>
    SKPaint Paint => field ??= new() { IsAntialias = true };
    readonly SKRoundRect roundMask = new(), someCorners = new();
    readonly SKPoint[] radii = new SKPoint[4];
    readonly Dictionary<(SKColor, bool), SKColorFilter> filters = [];
    SKRect visible;

    internal RasterCache Rasters { get; } = new();

    /// <summary>Called after each drawing, for a host whose driver is to be handed a frame in parts.</summary>
    internal Action? AfterEachDrawing { get; set; }
    internal SKCanvas Canvas { get; private set; } = null!;

    /// <summary>From the node's space to pixels.</summary>
    internal Matrix3x2 Matrix { get; set; }

    internal float Alpha { get; set; }
    internal bool Greyscale { get; set; }

    /// <summary>Something was drawn from pixels of another size, and will be sharper on the next frame.</summary>
    internal bool IsUnsettled { get; private set; }

    float PixelsPerUnit { get; set; }

    public void Fill(Rect rect, Color color, float radius = 0, Corners corners = Corners.All) =>
        DrawRounded(rect, radius, corners, Prepare(color));

    public void Outline(Rect rect, Color color, float width, float radius = 0, Corners corners = Corners.All) =>
        DrawRounded(rect, radius, corners, Prepare(color, width));

    public void Line(Vec2 from, Vec2 to, Color color, float width)
    {
        UseNodeSpace();
        Canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, Prepare(color, width));
        Drew();
    }

    /// <summary>Masks what follows until <see cref="PopClip"/>; false when none of it would show.</summary>
    public bool PushClip(Rect rect, float radius = 0)
    {
        Canvas.Save();
        if (radius <= 0)
        {
            UseNodeSpace();
            Canvas.ClipRect(ToSkia(rect));
        }
        else
        {
            ClipRounded(rect, radius, SKClipOperation.Intersect);
        }
        visible = Canvas.DeviceClipBounds;
        return !visible.IsEmpty;
    }

    /// <summary>Leaves a rounded rectangle out of what follows, until <see cref="PopClip"/>.</summary>
    public void PushHole(Rect rect, float radius)
    {
        Canvas.Save();
        ClipRounded(rect, radius, SKClipOperation.Difference);
    }

    /// <summary>
    /// Skia picks its program for a rounded clip by the clip's shape in pixels. Scaled there by Skia, four equal corners
    /// can come out a rounding error apart, and such a clip takes programs of its own, each one compiled and held for as
    /// long as the game runs. Scaled here, the corners stay equal.
    /// </summary>
    void ClipRounded(Rect rect, float radius, SKClipOperation operation)
    {
        if (MapRounded(NodeSpace, ToSkia(rect), radius, roundMask))
        {
            Canvas.ResetMatrix();
        }
        else
        {
            roundMask.SetRect(ToSkia(rect), radius, radius);
            UseNodeSpace();
        }
        Canvas.ClipRoundRect(roundMask, operation, antialias: true);
    }

    /// <summary>Sets <paramref name="into"/> to the rounded rectangle in pixels; false where the space turns or shears it.</summary>
    public static bool MapRounded(SKMatrix space, SKRect rect, float radius, SKRoundRect into)
    {
        var scale = MathF.Abs(space.ScaleX);
        if (space is not { SkewX: 0, SkewY: 0 } || MathF.Abs(space.ScaleY) != scale)
            return false;
        into.SetRect(space.MapRect(rect), radius * scale, radius * scale);
        return true;
    }

    public void PopClip()
    {
        Canvas.Restore();
        visible = Canvas.DeviceClipBounds;
    }

    internal void Begin(SKCanvas canvas, float pixelsPerUnit)
    {
        (Canvas, PixelsPerUnit, IsUnsettled) = (canvas, pixelsPerUnit, false);
        visible = canvas.DeviceClipBounds;
    }

    /// <summary>
    /// At rest, a source is drawn from pixels of exactly its size, on whole pixels. While its size changes it is stretched
    /// from the pixels that it has, so that a tween never rasterises.
    /// </summary>
    internal void DrawRaster(IRasterSource source, Rect rect, Color tint, ref RasterMemory memory)
    {
        var target = NodeSpace.MapRect(ToSkia(rect));
        if (target.Width < 0.5f || target.Height < 0.5f || !target.IntersectsWith(visible))
            return;

        var exact = rect.Size * (Matrix.M11, -Matrix.M22);
        var isUpright = Matrix is { M12: 0, M21: 0, M11: > 0, M22: < 0 };
        var isAtRest = memory.LastSize == exact;
        var (size, natural) = (Rounded(exact), Rounded(rect.Size * PixelsPerUnit));
        var hasPixels = memory.Pixels.Width * 3 > natural.Width * 2 && Rasters.Contains(source, memory.Pixels);
        memory.LastSize = exact;

        if (isUpright && (isAtRest || (size == natural && !hasPixels) || Rasters.Contains(source, size)))
        {
            memory.Pixels = size;
            Canvas.ResetMatrix();
            var place = SKRect.Create(MathF.Round(target.Left), MathF.Round(target.Top), size.Width, size.Height);
            Canvas.DrawImage(Rasters.Get(source, size), place, SKSamplingOptions.Default, PrepareTint(tint));
            Drew();
            return;
        }

        IsUnsettled |= isUpright;
        if (!hasPixels)
            memory.Pixels = natural;
        DrawStretched(source, memory.Pixels, rect, tint);
    }

    /// <summary>Draws from pixels made for <paramref name="usualSize"/>, for what never rests, such as a particle.</summary>
    internal void DrawLoose(Sprite sprite, Vec2 usualSize, Rect rect, Color tint) =>
        DrawStretched(sprite, Rounded(usualSize * PixelsPerUnit), rect, tint);

    /// <summary>The corners keep their size and the middle stretches.</summary>
    internal void DrawSliced(Sprite sprite, Insets border, Rect rect, Color tint)
    {
        var image = Rasters.Get(sprite, Rounded(sprite.Size * PixelsPerUnit));
        var middle = SKRectI.Round(new SKRect(
            border.Left * PixelsPerUnit, border.Top * PixelsPerUnit,
            image.Width - border.Right * PixelsPerUnit, image.Height - border.Bottom * PixelsPerUnit));
        UseNodeSpace();
        Canvas.Scale(1 / PixelsPerUnit);
        Canvas.DrawImageNinePatch(image, middle, ToSkia(new Rect(rect.Min * PixelsPerUnit, rect.Size * PixelsPerUnit)),
            SKFilterMode.Linear, PrepareTint(tint));
        Drew();
    }

    internal void Fill(Rect rect, SKShader shader, Color tint, float radius, Corners corners = Corners.All)
    {
        PrepareTint(tint).Shader = shader;
        DrawRounded(rect, radius, corners, Paint);
        Paint.Shader = null;
    }

    void DrawStretched(IRasterSource source, SKSizeI pixels, Rect rect, Color tint)
    {
        UseNodeSpace();
        Canvas.DrawImage(Rasters.Get(source, pixels), ToSkia(rect), smooth, PrepareTint(tint));
        Drew();
    }

    void DrawRounded(Rect rect, float radius, Corners corners, SKPaint with)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        radius = Math.Clamp(radius, 0, LargestRadius(rect.Size, corners));
        UseNodeSpace();
        if (corners == Corners.All || radius == 0)
        {
            Canvas.DrawRoundRect(ToSkia(rect), radius, radius, with);
        }
        else
        {
            for (var i = 0; i < radii.Length; i++)
                radii[i] = corners.HasFlag(skiaCorners[i]) ? new SKPoint(radius, radius) : SKPoint.Empty;
            someCorners.SetRectRadii(ToSkia(rect), radii);
            Canvas.DrawRoundRect(someCorners, with);
        }
        Drew();
    }

    /// <summary>The most that corners can be rounded by: half a side that is rounded at both ends, or all of one that is not.</summary>
    internal static float LargestRadius(Vec2 size, Corners corners)
    {
        static float Side(float length, Corners rounded, Corners both) => (rounded & both) == both ? length / 2 : length;
        var width = Math.Min(Side(size.X, corners, Corners.Top), Side(size.X, corners, Corners.Bottom));
        var height = Math.Min(Side(size.Y, corners, Corners.Left), Side(size.Y, corners, Corners.Right));
        return Math.Min(width, height);
    }

    void Drew() => AfterEachDrawing?.Invoke();

    SKPaint Prepare(Color color, float strokeWidth = 0)
    {
        var paint = Paint;
        paint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        paint.ColorFilter = Greyscale ? FilterFor(SKColors.White) : null;
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        return paint;
    }

    SKPaint PrepareTint(Color tint)
    {
        var paint = Prepare(Color.White.WithAlpha(tint.A));

        // Sixty-four steps to a part are enough for the eye, and keep the number of filters small.
        var opaque = new SKColor((uint)tint.ToSkia() | 0xff030303);
        if (opaque != SKColors.White)
            paint.ColorFilter = FilterFor(opaque);
        return paint;
    }

    SKColorFilter FilterFor(SKColor tint)
    {
        if (filters.TryGetValue((tint, Greyscale), out var filter))
            return filter;

        var (r, g, b, _) = Color.From(tint);
        float[] grey = [0.3f * r, 0.55f * g, 0.1f * b, 0, 0.06f];
        return filters[(tint, Greyscale)] = Greyscale
            ? SKColorFilter.CreateColorMatrix([.. grey, .. grey, .. grey, 0, 0, 0, 1, 0])
            : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    // Skia's y runs down, so the node's space is flipped for it, and so is every point handed to it.
    SKMatrix NodeSpace => new(Matrix.M11, -Matrix.M21, Matrix.M31, Matrix.M12, -Matrix.M22, Matrix.M32, 0, 0, 1);

    void UseNodeSpace() => Canvas.SetMatrix(NodeSpace);

    internal static SKRect ToSkia(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    static SKSizeI Rounded(Vec2 size) => new(Math.Max(1, (int)(size.X + 0.5f)), Math.Max(1, (int)(size.Y + 0.5f)));
}

/// <summary>What a node remembers of its last frame, to tell rest from motion.</summary>
struct RasterMemory
{
    public Vec2 LastSize;
    public SKSizeI Pixels;
}
