using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Sorvane.Platform.Graphics;

/// <summary>
/// A picture: an SVG, a PNG or a JPEG. A key such as "icons/coin" converts to the SVG of that name in the content's
/// art folder. It is read when first needed and never changes, so applications and threads share it.
/// </summary>
public sealed class Sprite : IRasterSource
{
    const string CompiledSuffix = ".skp";

    /// <summary>
    /// A drawing at least this large is let go as soon as its pixels are made, and read again from its file if another
    /// size is wanted: a scene's background or a large scenery holds hundreds of kilobytes, some over a megabyte, that
    /// its pixels no longer need. Smaller ones, such as the icons, stay until their scenes go, since one may be shown at
    /// several sizes at once.
    /// </summary>
    const int LargeDrawingBytes = 32 << 10;

    static readonly ConcurrentDictionary<string, Sprite> files = new();
    static readonly Lock parser = new();

    /// <summary>How many scenes have replaced another so far, which dates each use of a drawing.</summary>
    static int scenes;

    readonly Func<SKPicture?> load;
    Func<Vec2?>? measure;
    Vec2? measured;
    readonly Lock gate = new();
    SKPicture? drawing;
    bool isLoaded;
    int painters, lastUsedIn;
    string? contentFile;

    Sprite(string name, Func<Vec2?> measure, Func<SKPicture?> load) => (Name, this.measure, this.load) = (name, measure, load);

    Sprite(string name, Func<byte[]?> read, string? compiledFile = null) : this(
        name,
        () => read() is { } bytes ? Measure(bytes) : null,
        () => ReadCompiled(compiledFile) ?? (read() is { } bytes ? Decode(bytes) : null))
    {
    }

    public string Name { get; }

    /// <summary>Its parts that have been shown by themselves, one source for each, so that each is rasterised once.</summary>
    readonly ConcurrentDictionary<SKRect, SpriteCut> cuts = new();

    /// <summary>The part from the top left, y down, in the units of <see cref="Size"/>.</summary>
    internal IRasterSource Cut(SKRect part) => cuts.GetOrAdd(part, part => new SpriteCut(this, part));

    /// <summary>The file that its drawing is read from, for a picture of the content folder.</summary>
    internal string? SourceFile => contentFile is { } file && File.Exists(file + CompiledSuffix) ? file + CompiledSuffix : contentFile;

    /// <summary>The size that it was drawn for.</summary>
    public Vec2 Size => Measured ?? 0;

    public bool IsMissing => Measured == null;

    /// <summary>Measured once, by whichever thread asks first.</summary>
    Vec2? Measured
    {
        get
        {
            if (Volatile.Read(ref measure) == null)
                return measured;
            lock (gate)
            {
                if (measure != null)
                {
                    measured = measure();
                    Volatile.Write(ref measure, null);
                }
                return measured;
            }
        }
    }

    public static implicit operator Sprite(string key) => Load(key);

    public static Sprite Load(string key) => FromContent($"art/{key}.svg");

    /// <summary>Null when the art folder has no such picture.</summary>
    public static Sprite? Find(string key) => Load(key) is { IsMissing: false } sprite ? sprite : null;

    /// <summary>Any picture of the content folder, by its whole path there.</summary>
    public static Sprite FromContent(string path) => files.GetOrAdd(
        App.Content.PathOf(path),
        static (file, name) => new Sprite(name, () => File.Exists(file) ? File.ReadAllBytes(file) : null, file + CompiledSuffix) { contentFile = file },
        path);

    /// <summary>Null when the bytes are no picture.</summary>
    public static Sprite? FromBytes(string name, byte[] bytes) =>
        new Sprite(name, () => bytes) is { IsMissing: false } sprite ? sprite : null;

    /// <summary>Reads the pictures on another thread, so that their first frame does not have to.</summary>
    public static Task Preload(IEnumerable<Sprite> sprites)
    {
        var all = sprites.Distinct().ToList();
        return Task.Run(() => all.ForEach(sprite => sprite.Use(painting: false)));
    }

    /// <summary>
    /// Lets go of the drawings of the content's pictures that the last scenes did not use, to be read again if they are
    /// wanted once more. Without this, a long session would keep the drawing of every picture that it ever showed.
    /// Called when a scene has replaced another; the new scene's pictures count as used.
    /// </summary>
    public static void ForgetDrawingsUnused(int forScenes)
    {
        var before = Interlocked.Increment(ref scenes) - forScenes;
        foreach (var sprite in files.Values)
            sprite.ForgetIfUnusedBefore(before);
    }

    /// <summary>Stores an SVG's drawing beside it, unless that is up to date, in Skia's own form, which is far quicker to read.</summary>
    public static void Compile(string svgFile)
    {
        var compiled = svgFile + CompiledSuffix;
        if (File.GetLastWriteTimeUtc(compiled) == File.GetLastWriteTimeUtc(svgFile))
            return;
        using var picture = Decode(File.ReadAllBytes(svgFile)) ?? throw new InvalidDataException($"{svgFile} is no picture.");
        using var data = picture.Serialize();
        File.WriteAllBytes(compiled, data.AsSpan());
        File.SetLastWriteTimeUtc(compiled, File.GetLastWriteTimeUtc(svgFile));
    }

    /// <summary>The pixels that it was made from, for a captured screen.</summary>
    internal SKImage? Pixels { get; private set; }

    /// <summary>Frees a captured screen at once, rather than when the collector gets to it.</summary>
    public void Release()
    {
        Application.Running?.Screen.Forget(this);
        lock (gate)
        {
            (isLoaded ? drawing : load())?.Dispose();
            (drawing, isLoaded) = (null, true);
        }
        Pixels?.Dispose();
        Pixels = null;
    }

    /// <summary>The picture as a square of RGBA pixels with straight alpha, as a window's icon is wanted.</summary>
    public SKBitmap ToBitmap(int side)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        surface.Canvas.Scale(side / Size.X, side / Size.Y);
        ((IRasterSource)this).Paint(surface.Canvas);
        var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    public override string ToString() => Name;

    void IRasterSource.Paint(SKCanvas canvas)
    {
        if (Use(painting: true) is not { } picture)
            return;
        try
        {
            canvas.DrawPicture(picture);
        }
        finally
        {
            lock (gate)
                painters--;
        }
    }

    /// <summary>The drawing, read if it is not yet; while it is being painted, it is not let go.</summary>
    SKPicture? Use(bool painting)
    {
        lock (gate)
        {
            if (!isLoaded)
                (drawing, isLoaded) = (load(), true);
            lastUsedIn = Volatile.Read(ref scenes);
            if (painting && drawing != null)
                painters++;
            return drawing;
        }
    }

    void IRasterSource.Rasterised()
    {
        if (contentFile == null)
            return;
        lock (gate)
        {
            if (painters > 0 || drawing is not { ApproximateBytesUsed: >= LargeDrawingBytes })
                return;
            drawing.Dispose();
            (drawing, isLoaded) = (null, false);
        }
    }

    void ForgetIfUnusedBefore(int scene)
    {
        lock (gate)
        {
            if (!isLoaded || painters > 0 || lastUsedIn >= scene)
                return;
            drawing?.Dispose();
            (drawing, isLoaded) = (null, false);
        }
    }

    /// <summary>Takes over the image, which is drawn as it is where it is shown at its own size.</summary>
    internal static Sprite FromImage(string name, SKImage image)
    {
        var (imageSize, picture) = (new Vec2(image.Width, image.Height), Record(image));
        return new Sprite(name, () => imageSize, () => picture) { Pixels = image };
    }

    static SKPicture? ReadCompiled(string? file) => File.Exists(file) ? SKPicture.Deserialize(File.ReadAllBytes(file)) : null;

    static bool IsSvg(byte[] bytes) => bytes.AsSpan(0, Math.Min(bytes.Length, 256)).IndexOf("<svg"u8) >= 0;

    static Vec2? Measure(byte[] bytes)
    {
        if (IsSvg(bytes))
            return ViewBoxSize(bytes.AsSpan(0, Math.Min(bytes.Length, 1024)));

        // Only reading it to the end tells a whole picture from a cut one.
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec == null)
            return null;
        using var pixels = new SKBitmap(codec.Info);
        return codec.GetPixels(pixels.Info, pixels.GetPixels()) == SKCodecResult.Success ? new Vec2(pixels.Width, pixels.Height) : default(Vec2?);
    }

    /// <summary>
    /// The size in <c>viewBox="0 0 W H"</c>, where W and H are plain decimals. Read by hand: the title's pictures are
    /// measured before its first frame, and readying a regular expression or the number formats would hold it back.
    /// </summary>
    static Vec2? ViewBoxSize(ReadOnlySpan<byte> head)
    {
        var start = head.IndexOf("viewBox=\"0 0 "u8);
        if (start < 0)
            return null;
        var box = head[(start + "viewBox=\"0 0 "u8.Length)..];
        var end = box.IndexOf((byte)'"');
        var gap = box.IndexOf((byte)' ');
        if (end < 0 || gap < 0 || gap > end)
            return null;
        return PlainDecimal(box[..gap]) is { } width && PlainDecimal(box[(gap + 1)..end]) is { } height ? new Vec2(width, height) : null;

        static float? PlainDecimal(ReadOnlySpan<byte> text)
        {
            var point = text.IndexOf((byte)'.');
            var whole = point < 0 ? text : text[..point];
            var fraction = point < 0 ? default : text[(point + 1)..];
            if (whole.IsEmpty || (point >= 0 && fraction.IsEmpty))
                return null;
            var (value, scale) = (0.0, 1.0);
            foreach (var digit in whole)
                value = digit is >= (byte)'0' and <= (byte)'9' ? value * 10 + (digit - '0') : double.NaN;
            foreach (var digit in fraction)
                (value, scale) = digit is >= (byte)'0' and <= (byte)'9' ? (value * 10 + (digit - '0'), scale * 10) : (double.NaN, scale);
            return double.IsNaN(value) ? null : (float)(value / scale);
        }
    }

    static SKPicture? Decode(byte[] bytes)
    {
        if (IsSvg(bytes))
            return DecodeSvg(bytes);
        using var image = SKImage.FromEncodedData(bytes);
        return image == null ? null : Record(image);
    }

    /// <summary>
    /// Kept apart, since merely entering a method that names the SVG reader loads it and the XML library, some megabytes
    /// that a game whose pictures were all compiled ahead never needs, not even for the photographs that it decodes.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static SKPicture? DecodeSvg(byte[] bytes)
    {
        lock (parser)
        {
            try
            {
                // Only the drawing is kept: the parsed document is many times its size.
                using var svg = new SKSvg();
                return svg.Load(new MemoryStream(bytes)) is { } picture ? Record(picture.CullRect, canvas => canvas.DrawPicture(picture)) : null;
            }
            catch (System.Xml.XmlException)
            {
                return null;
            }
        }
    }

    static SKPicture Record(SKImage image) =>
        Record(image.Info.Rect, canvas => canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));

    static SKPicture Record(SKRect bounds, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(bounds));
        return recorder.EndRecording();
    }
}
