using Sorvane.Platform.Hosting;

namespace Sorvane.Tests.Platform.Graphics;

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
        SwitchScenes(2);
        Assert.Equal(coin.Bytes, Drawn(picture));

        SwitchScenes(3);
        Assert.Equal(heart.Bytes, Drawn(picture));
        Assert.Equal(captured.Bytes, Drawn(screen));
        screen.Release();
    }

    static void SwitchScenes(int count)
    {
        for (var i = 0; i < count; i++)
            Sprite.ForgetDrawingsUnused(forScenes: 2);
    }

    static byte[] Drawn(Sprite sprite)
    {
        using var bitmap = sprite.ToBitmap(64);
        return bitmap.Bytes;
    }
}
