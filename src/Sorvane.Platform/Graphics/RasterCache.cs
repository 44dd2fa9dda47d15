using SkiaSharp;

namespace Sorvane.Platform.Graphics;

/// <summary>Something that is costly to draw and so is drawn once for each size: a picture or a text.</summary>
interface IRasterSource
{
    Vec2 Size { get; }

    /// <summary>Draws it at its own size, from the top left, y down.</summary>
    void Paint(SKCanvas canvas);

    /// <summary>Its pixels at one size have been made: what it holds only to make them may go until it is painted again.</summary>
    void Rasterised()
    {
    }
}

/// <summary>Keeps pictures and texts as pixels at the size they are shown, dropping what has not been shown for longest.</summary>
sealed class RasterCache
{
    const int MaxSide = 4096, PixelsInABand = 200_000;

    // Skia holds on to dropped textures and blurs until they add up to this. What is worth keeping is kept here instead.
    const int SpareBytes = 4 << 20;

    readonly Dictionary<(IRasterSource, SKSizeI), Entry> entries = [];
    long frame, bytes;
    bool dropsUnshown;

    /// <summary>When set, the pixels are kept as textures only.</summary>
    public GRContext? Gpu
    {
        get;
        set
        {
            field = value;
            value?.SetResourceCacheLimit(SpareBytes);
            foreach (var entry in entries.Values.Where(entry => !entry.IsShared))
                entry.Image = Upload(entry.Image);
        }
    }

    /// <summary>When set, pictures are read from there where they have been kept, and kept there once rasterised.</summary>
    public RasterFiles? Files { get; set; }

    public bool Contains(IRasterSource source, SKSizeI size) => entries.ContainsKey((source, size));

    public SKImage Get(IRasterSource source, SKSizeI size)
    {
        if (!entries.TryGetValue((source, size), out var entry))
        {
            // Pixels that are already at hand at this size are shown as they are, rather than copied.
            entry = source is Sprite { Pixels: { } held } && held.IsTextureBacked == (Gpu != null)
                && held.Width == size.Width && held.Height == size.Height
                ? new Entry(held) { IsShared = true }
                : new Entry(Upload(Make(source, size)));
            entries[(source, size)] = entry;
            bytes += entry.Bytes;
        }
        entry.LastFrame = frame;
        return entry.Image;
    }

    public void EndFrame(long budgetBytes)
    {
        if (dropsUnshown)
            ShrinkTo(0, keepFrom: frame);
        else if (bytes > budgetBytes)
            ShrinkTo(budgetBytes * 3 / 4, keepFrom: frame);
        (dropsUnshown, frame) = (false, frame + 1);
    }

    /// <summary>After the next frame, lets go of all that it did not show, such as what a scene that has gone showed.</summary>
    public void DropUnshownAfterNextFrame() => dropsUnshown = true;

    public void Clear() => ShrinkTo(0, keepFrom: long.MaxValue);

    void ShrinkTo(long target, long keepFrom)
    {
        foreach (var (key, entry) in entries.Where(pair => pair.Value.LastFrame < keepFrom).OrderBy(pair => pair.Value.LastFrame))
        {
            if (bytes <= target)
                break;
            Drop(key, entry);
        }
    }

    public void Forget(IRasterSource source)
    {
        foreach (var (key, entry) in entries.Where(pair => pair.Key.Item1 == source).ToList())
            Drop(key, entry);
    }

    void Drop((IRasterSource, SKSizeI) key, Entry entry)
    {
        entries.Remove(key);
        bytes -= entry.Bytes;
        if (!entry.IsShared)
            entry.Image.Dispose();
    }

    SKImage Make(IRasterSource source, SKSizeI size)
    {
        if (Gpu != null && source is Sprite { Pixels: { IsTextureBacked: true } texture })
            return Resized(texture, size, Gpu);
        if (Files == null || source is not Sprite sprite)
            return Rasterise(source, size);
        if (Files.Read(sprite, size) is { } kept)
            return kept;
        var image = Rasterise(source, size);
        Files.Write(sprite, size, image);
        return image;
    }

    static SKImage Rasterise(IRasterSource source, SKSizeI size)
    {
        using var pixels = new SKBitmap(new SKImageInfo(Math.Clamp(size.Width, 1, MaxSide), Math.Clamp(size.Height, 1, MaxSide)));

        // A background takes many frames' time, so the cores share it.
        var bands = Math.Min(pixels.Width * pixels.Height / PixelsInABand, Environment.ProcessorCount);
        if (bands > 1)
            Parallel.For(0, bands, band => PaintRows(source, pixels, pixels.Height * band / bands, pixels.Height * (band + 1) / bands));
        else
            PaintRows(source, pixels, 0, pixels.Height);
        source.Rasterised();
        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }

    /// <summary>A texture at another size, drawn on the GPU: the rows of a raster are painted away from its thread.</summary>
    static SKImage Resized(SKImage texture, SKSizeI size, GRContext gpu)
    {
        using var surface = SKSurface.Create(gpu, budgeted: false, new SKImageInfo(Math.Max(1, size.Width), Math.Max(1, size.Height)));
        surface.Canvas.DrawImage(texture, SKRect.Create(size.Width, size.Height), new SKSamplingOptions(SKFilterMode.Linear));
        return surface.Snapshot();
    }

    static void PaintRows(IRasterSource source, SKBitmap pixels, int from, int to)
    {
        using var surface = SKSurface.Create(pixels.Info, pixels.GetPixels());
        surface.Canvas.ClipRect(new SKRect(0, from, pixels.Width, to));
        surface.Canvas.Clear();
        surface.Canvas.Scale(pixels.Width / source.Size.X, pixels.Height / source.Size.Y);
        source.Paint(surface.Canvas);
    }

    SKImage Upload(SKImage image)
    {
        if (Gpu == null || image.IsTextureBacked || image.ToTextureImage(Gpu, mipmapped: false, budgeted: false) is not { } texture)
            return image;
        image.Dispose();
        return texture;
    }

    sealed class Entry(SKImage image)
    {
        public SKImage Image { get; set; } = image;
        public int Bytes { get; } = image.Width * image.Height * 4;
        public long LastFrame { get; set; }

        /// <summary>The image belongs to its source, which disposes of it.</summary>
        public bool IsShared { get; init; }
    }
}
