using Sorvane.Data;
using Sorvane.Platform.Audio;

namespace Sorvane.Foundation.Sound;

/// <summary>Plays one looping track and the effects, as far as the player's two switches allow.</summary>
public sealed class SoundManager : MonoSingleton<SoundManager>
{
    public const int ChannelCount = 8;

    readonly SFXList effects = new();
    readonly BGMList music = new();
    readonly HashSet<AudioClip> currentFramePlayedSound = [];
    int nowUseChanel;

    static MusicChannel AS_BGM => App.Audio.Music;

    public void PlayBGM(E_BGM key)
    {
        if (music.GetMusic(key) is { } clip)
            PlayBGM(clip);
    }

    /// <summary>A track that is already playing goes on.</summary>
    public void PlayBGM(AudioClip clip)
    {
        SetBGMOn(PlayerDataManager.Instance.IsBGMOn());
        if (AS_BGM.Clip != clip || !AS_BGM.IsPlaying)
            AS_BGM.Play(clip);
    }

    /// <summary>The music of the current scene: the lobby's own, and elsewhere that of the player's tile skin.</summary>
    public void PlayBgm()
    {
        var skinTrack = $"bgm_{PlayerDataManager.GetSkin().selectedTileArt}";
        PlayBGM(App.Scenes.Scene.Name != nameof(E_SCENE.Lobby) && Enum.TryParse<E_BGM>(skinTrack, out var key) ? key : E_BGM.bgm_1);
    }

    public void SetBGMOn(bool isOn) => (AS_BGM.IsMuted, AS_BGM.Volume) = (!isOn, isOn ? 1 : 0);

    public void PauseBGM() => AS_BGM.IsPaused = true;

    public void ResumeBGM() => AS_BGM.IsPaused = false;

    public void RemoveBGM() => AS_BGM.Stop();

    public void PlaySFX(E_SFX key)
    {
        if (effects.GetSFX(key) is { } clip)
            PlaySFX(clip);
    }

    /// <summary>Each effect starts at most once in a frame.</summary>
    public void PlaySFX(AudioClip clip)
    {
        var isOff = PlayerDataManager.Instance is { IsLoaded: true } player && !player.IsSFXOn();
        if (isOff || !currentFramePlayedSound.Add(clip))
            return;
        var channel = nowUseChanel < ChannelCount ? nowUseChanel : 0;
        nowUseChanel = channel + 1;
        App.Audio.PlayEffect(clip, channel);
    }

    // What a stage sounds like, move by move: these are held in memory from the start, so that a tap is heard at once.
    static readonly E_SFX[] heardInEveryStage =
    [
        E_SFX.kd_qvl_common_click, E_SFX.kd_qvl_tile_destroy_1, E_SFX.kd_qvl_tile_destroy_2, E_SFX.kd_qvl_tile_destroy_3,
        E_SFX.kd_qvl_tile_destroy_4, E_SFX.kd_qvl_ingame_start_tile_1, E_SFX.kd_qvl_ingame_start_tile_put,
        E_SFX.kd_qvl_stack_tile_wheel, E_SFX.kd_qvl_ingame_gold_get, E_SFX.kd_qvl_ingame_random_jewel_get,
        E_SFX.kd_qvl_jewel_get_single, E_SFX.kd_qvl_common_popup_open, E_SFX.kd_qvl_common_popup_close,
    ];

    protected override void OnCreate()
    {
        base.OnCreate();
        App.Audio.Preload(heardInEveryStage.Select(effects.GetSFX).OfType<AudioClip>()
            .Concat(effects.Clips.Where(clip => !heardInEveryStage.Contains(clip.Key)).Select(clip => clip.Value)));
    }

    protected override void OnLateUpdate() => currentFramePlayedSound.Clear();
}
