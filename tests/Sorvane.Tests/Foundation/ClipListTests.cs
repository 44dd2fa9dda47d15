/*
 * Fills an audio folder with one known clip and two unknown ones, and checks that the lists keep
 * the first and log an error naming each of the others.
 */
using Sorvane.Platform.Hosting;
using Sorvane.Platform.Storage;

namespace Sorvane.Tests.Foundation;

public sealed class ClipListTests
{
    [Fact]
    public void A_clip_named_after_no_effect_or_music_is_reported_and_the_others_still_play()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            foreach (var file in new[] { "effects/kd_qvl_common_click.ogg", "effects/kd_qvl_new_chime.ogg", "music/bgm_9.ogg" })
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder.FullName, "audio", file))!);
                File.WriteAllBytes(Path.Combine(folder.FullName, "audio", file), []);
            }
            // Started before the lists are built, as they read its content, and disposed before
            // the finally block deletes the folder.
            using var host = new HeadlessHost { Content = new ContentFolder(folder.FullName) }.Start();

            var (effects, music) = (new SFXList(), new BGMList());

            Assert.Equal([E_SFX.kd_qvl_common_click], effects.Clips.Keys);
            Assert.Empty(music.Clips);
            // Exactly two errors are expected, effects before music, the order in which the lists
            // are constructed.
            Assert.Collection(host.Logger.Errors,
                error => Assert.Contains("audio/effects/kd_qvl_new_chime.ogg", error),
                error => Assert.Contains("audio/music/bgm_9.ogg", error));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
