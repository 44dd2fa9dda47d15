/*
 * Checks the sound manager inside a launched game, by the clips that the game records and by the
 * state of the audio channel for music. The fixture starts a fresh game for a test and disposes of
 * it afterwards, so switches and skins changed here do not reach the next test.
 */
using Sorvane.Data;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Foundation;

public sealed class SoundTests : IDisposable
{
    readonly TestGame game = new TestGame().Launch(Saves.AtStage(2));

    static SoundManager Sound => SoundManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_effect_has_a_clip_and_starts_once_a_frame_on_the_next_channel()
    {
        var (effects, channels) = (Enum.GetValues<E_SFX>(), new List<int>());
        App.Audio.EffectPlayed += (_, channel) => channels.Add(channel);

        // The whole list is asked for twice within one frame, yet the record holds one start per
        // effect. After the step the first effect may start again.
        Array.ForEach([.. effects, .. effects], Sound.PlaySFX);
        game.Host.Step();
        Sound.PlaySFX(effects[0]);

        Assert.Equal([.. Enum.GetNames<E_SFX>(), $"{effects[0]}"], game.Sounds);
        // The n-th start uses channel n modulo ChannelCount, so the count wraps round and refused
        // repeats use up no channel.
        Assert.Equal(channels.Select((_, index) => index % SoundManager.ChannelCount), channels);
    }

    [Fact]
    public void Switched_off_the_effects_stay_silent_and_the_music_runs_on_muted()
    {
        game.Player.SetSFXOn(false);
        game.Player.SetBGMOn(false);

        Sound.PlaySFX(E_SFX.kd_qvl_common_click);
        Sound.PlayBGM(E_BGM.vq_halloween_popup_bgm_loop);

        // The two switches differ: an effect is dropped altogether, while the music keeps playing
        // its clip muted and can be heard again in midstream.
        Assert.Empty(game.Sounds);
        Assert.True(App.Audio.Music is { IsPlaying: true, IsMuted: true, Clip.Name: nameof(E_BGM.vq_halloween_popup_bgm_loop) });
    }

    [Theory]
    [InlineData(2, "bgm_2")]
    [InlineData(3, "bgm_3")]
    [InlineData(4, "bgm_4")]
    [InlineData(7, "bgm_1")]
    public void Outside_the_lobby_the_music_is_that_of_the_tile_skin(int skin, string music)
    {
        // The music is removed first, so the clip found below comes from PlayBgm. Skins 2 to 4
        // have their own music and skin 7 gets bgm_1.
        Sound.RemoveBGM();
        PlayerDataManager.GetSkin().selectedTileArt = skin;

        Sound.PlayBgm();

        Assert.Equal(music, App.Audio.Music.Clip?.Name);
    }
}
