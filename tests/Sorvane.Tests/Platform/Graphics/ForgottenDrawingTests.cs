using Sorvane.Platform.Hosting;

namespace Sorvane.Tests.Platform.Graphics;

/// <summary>Pictures are shared by every application in the process, so a switch elsewhere would age them meanwhile.</summary>
[CollectionDefinition(nameof(ForgottenDrawingTests), DisableParallelization = true)]
[Collection(nameof(ForgottenDrawingTests))]
public class ForgottenDrawingTests
{
    [Fact]
    public void A_picture_that_two_scenes_did_not_use_is_read_again_and_a_captured_screen_is_kept()
    {
        using var host = new HeadlessHost { ShowsFrames = true }.Start();
        var file = Path.Combine(host.DataFolder, "forgotten.svg");
        File.Copy(App.Content.PathOf("art/icons/coin.svg"), file);
        var picture = Sprite.FromContent(file);
        var screen = App.Screen.Capture()!;
        using var coin = picture.ToBitmap(64);
        using var heart = Sprite.Load("icons/heart").ToBitmap(64);
        using var captured = screen.ToBitmap(64);

        // The file changes under the picture, so that each drawing shows whether it was read again.
        File.Copy(App.Content.PathOf("art/icons/heart.svg"), file, overwrite: true);
        SwitchScenes(host, 2);
        Assert.Equal(coin.Bytes, Drawn(picture));

        SwitchScenes(host, 3);
        Assert.Equal(heart.Bytes, Drawn(picture));
        Assert.Equal(captured.Bytes, Drawn(screen));
        screen.Release();
    }

    [Fact]
    public void A_large_drawing_is_read_again_once_its_pixels_are_made_and_a_small_one_is_kept()
    {
        using var host = new HeadlessHost { ShowsFrames = true }.Start();
        var (large, small) = (Path.Combine(host.DataFolder, "large.svg"), Path.Combine(host.DataFolder, "small.svg"));
        File.Copy(App.Content.PathOf("art/title/garden.svg"), large);
        File.Copy(App.Content.PathOf("art/icons/coin.svg"), small);
        var (background, icon) = (Sprite.FromContent(large), Sprite.FromContent(small));
        using var coin = icon.ToBitmap(64);
        var chapterFile = App.Content.PathOf("chapters/8/background.svg");
        using var chapter = Sprite.FromBytes("chapter", File.ReadAllBytes(chapterFile))!.ToBitmap(64);

        App.Scenes.Scene.Add(new Picture(background) { Size = 400 });
        App.Scenes.Scene.Add(new Picture(icon) { Size = 100, Y = 300 });
        host.Step();
        App.Screen.Capture()!.Release();

        // Both files now hold other pictures of their own sizes.
        File.Copy(chapterFile, large, overwrite: true);
        File.Copy(App.Content.PathOf("art/icons/heart.svg"), small, overwrite: true);
        Assert.Equal(chapter.Bytes, Drawn(background));
        Assert.Equal(coin.Bytes, Drawn(icon));
    }

    /// <summary>Switches as the game does, so that the headless host is seen to let go as the window does.</summary>
    static void SwitchScenes(HeadlessHost host, int count)
    {
        App.Scenes.Register("Empty", () => new Node());
        for (var i = 0; i < count; i++)
        {
            App.Scenes.LoadAsync("Empty").AllowActivation = true;
            host.Step();
        }
    }

    static byte[] Drawn(Sprite sprite)
    {
        using var bitmap = sprite.ToBitmap(64);
        return bitmap.Bytes;
    }
}
