using SkiaSharp;

namespace Sorvane.Platform.Graphics;

/// <summary>Something that is costly to draw and so is drawn once for each size: a picture or a text.</summary>
interface IRasterSource
{
    Vec2 Size { get; }

    /// <summary>Draws it at its own size, from the top left, y down.</summary>
    void Paint(SKCanvas canvas);
}

/// <summary>Keeps pictures and texts as pixels at the size they are shown, dropping what has not been shown for longest.</summary>
sealed class RasterCache
{
    const int MaxSide = 4096;

    readonly Dictionary<(IRasterSource, SKSizeI), Entry> entries = [];
    long frame, bytes;

    /// <summary>When set, the pixels are kept as textures only.</summary>
    public GRContext? Gpu { get; set; }

    public bool Contains(IRasterSource source, SKSizeI size) => entries.ContainsKey((source, size));

    public SKImage Get(IRasterSource source, SKSizeI size)
    {
        if (!entries.TryGetValue((source, size), out var entry))
        {
            entries[(source, size)] = entry = new Entry(Rasterise(source, size));
            bytes += entry.Bytes;
        }
        entry.LastFrame = frame;
        return entry.Image;
    }

    public void EndFrame(long budgetBytes)
    {
        if (bytes > budgetBytes)
            ShrinkTo(budgetBytes * 3 / 4, keepFrom: frame);
        frame++;
    }

    public void Clear() => ShrinkTo(0, keepFrom: long.MaxValue);

    void ShrinkTo(long target, long keepFrom)
    {
        foreach (var (key, entry) in entries.Where(pair => pair.Value.LastFrame < keepFrom).OrderBy(pair => pair.Value.LastFrame))
        {
            if (bytes <= target)
                break;
            entries.Remove(key);
            bytes -= entry.Bytes;
            entry.Image.Dispose();
        }
    }

    SKImage Rasterise(IRasterSource source, SKSizeI size)
    {
        var info = new SKImageInfo(Math.Clamp(size.Width, 1, MaxSide), Math.Clamp(size.Height, 1, MaxSide));
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / source.Size.X, info.Height / source.Size.Y);
        source.Paint(surface.Canvas);

        var image = surface.Snapshot();
        if (Gpu == null || image.ToTextureImage(Gpu) is not { } texture)
            return image;
        image.Dispose();
        return texture;
    }

    sealed class Entry(SKImage image)
    {
        public SKImage Image => image;
        public int Bytes { get; } = image.Width * image.Height * 4;
        public long LastFrame { get; set; }
    }
}
