/*
 * Checks the store of drawn pixels that outlives a run. Each RasterFiles made on the same folder
 * stands for one run of the game: it reads and writes entries for a sprite at a size, and Finish
 * must be awaited before the folder is looked at. An entry is served only while it is whole and
 * its picture's file is unchanged.
 */
using SkiaSharp;
using Sorvane.Platform.Hosting;

namespace Sorvane.Tests.Platform.Graphics;

public class RasterFilesTests
{
    static readonly SKSizeI size = new(48, 40);

    [Fact]
    public async Task Kept_pixels_come_back_as_they_were_and_only_what_was_used_stays()
    {
        using var host = new HeadlessHost().Start();
        var (folder, sprite) = (Path.Combine(host.DataFolder, "pixels"), PictureIn(host, "icons/coin"));
        using var drawn = Rasterise(sprite);

        var first = new RasterFiles(folder);
        Assert.Null(first.Read(sprite, size));
        first.Write(sprite, size, drawn);
        await first.Finish();
        // A stray file that no run asks for, put there to be cleared away.
        File.WriteAllText(Path.Combine(folder, "left-over.pixels"), "");

        var second = new RasterFiles(folder);
        using var kept = second.Read(sprite, size);
        Assert.NotNull(kept);
        Assert.Equal(Pixels(drawn), Pixels(kept));

        // Something new is written, and what this run did not use goes.
        using var other = Rasterise(sprite, new SKSizeI(20, 20));
        second.Write(sprite, new SKSizeI(20, 20), other);
        await second.Finish();
        // The two are the entry that was only read, at 48 by 40, and the new one at 20 by 20.
        // Reading therefore counts as use.
        Assert.Equal(2, Directory.GetFiles(folder).Length);
        Assert.False(File.Exists(Path.Combine(folder, "left-over.pixels")));
    }

    [Theory]
    [InlineData("the picture changed")]
    [InlineData("a pixel is damaged")]
    [InlineData("the entry is cut short")]
    [InlineData("the entry is empty")]
    public async Task An_entry_that_does_not_hold_is_ignored_and_written_anew(string fault)
    {
        using var host = new HeadlessHost().Start();
        var (folder, sprite) = (Path.Combine(host.DataFolder, "pixels"), PictureIn(host, "icons/star"));
        using var drawn = Rasterise(sprite);
        var files = new RasterFiles(folder);
        files.Write(sprite, size, drawn);
        await files.Finish();
        var entry = Assert.Single(Directory.GetFiles(folder));

        var bytes = File.ReadAllBytes(entry);
        switch (fault)
        {
            case "the picture changed":
                File.SetLastWriteTimeUtc(Path.Combine(host.DataFolder, "art", "star.svg"), new DateTime(2025, 2, 2));
                break;
            case "a pixel is damaged":
                // One flipped bit leaves the length as it was, so only a check of the content can
                // notice it.
                bytes[^100] ^= 0x40;
                File.WriteAllBytes(entry, bytes);
                break;
            case "the entry is cut short":
                File.WriteAllBytes(entry, bytes[..^4]);
                break;
            default:
                File.WriteAllBytes(entry, []);
                break;
        }

        var again = new RasterFiles(folder);
        Assert.Null(again.Read(sprite, size));
        again.Write(sprite, size, drawn);
        await again.Finish();
        // A third store reads the entry, to show that the rewritten one is sound on disk.
        using var rewritten = new RasterFiles(folder).Read(sprite, size);
        Assert.NotNull(rewritten);
        Assert.Equal(Pixels(drawn), Pixels(rewritten));
    }

    /// <summary>
    /// Copies the picture into the host's own folder with a fixed write time, so that a test can
    /// alter the file's time without touching the game's content.
    /// </summary>
    static Sprite PictureIn(HeadlessHost host, string key)
    {
        var file = Path.Combine(host.DataFolder, "art", Path.GetFileName(key) + ".svg");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.Copy(App.Content.PathOf($"art/{key}.svg"), file);
        File.SetLastWriteTimeUtc(file, new DateTime(2025, 1, 1));
        return Sprite.FromContent(file);
    }

    /// <summary>
    /// Stretches a 64 pixel bitmap of the sprite to the size asked for, or to the shared one. The
    /// caller disposes of the image.
    /// </summary>
    static SKImage Rasterise(Sprite sprite, SKSizeI? at = null)
    {
        var pixels = at ?? size;
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        using var bitmap = sprite.ToBitmap(64);
        using var picture = SKImage.FromBitmap(bitmap);
        surface.Canvas.DrawImage(picture, SKRect.Create(pixels.Width, pixels.Height), SKSamplingOptions.Default);
        return surface.Snapshot();
    }

    static byte[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }
}
