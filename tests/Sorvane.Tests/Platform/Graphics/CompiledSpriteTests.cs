/*
 * Puts three pictures in turn into one file and compiles the first two. The coin must come out:
 * the heart would mean that the second compile was ignored, the star that the source was read.
 */
using Sorvane.Platform.Hosting;

namespace Sorvane.Tests.Platform.Graphics;

public class CompiledSpriteTests
{
    [Fact]
    public void A_compiled_picture_is_read_in_place_of_its_source_and_follows_a_change_to_it()
    {
        using var host = new HeadlessHost().Start();
        var file = Path.Combine(host.DataFolder, "picture.svg");
        Replace("icons/heart", day: 1);
        Sprite.Compile(file);
        Replace("icons/coin", day: 2);
        Sprite.Compile(file);
        Replace("icons/star", day: 3);

        using var compiled = Sprite.FromContent(file).ToBitmap(64);
        using var source = Sprite.Load("icons/coin").ToBitmap(64);

        Assert.Equal(source.Bytes, compiled.Bytes);

        void Replace(string key, int day)
        {
            File.Copy(App.Content.PathOf($"art/{key}.svg"), file, overwrite: true);
            // A copied file keeps its source's write time, so one is set by hand.
            File.SetLastWriteTimeUtc(file, new DateTime(2025, 1, day));
        }
    }
}
