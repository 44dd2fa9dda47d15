namespace Sorvane.Foundation.Sound;

/// <summary>The music, each named like its file in content/audio/music.</summary>
public enum E_BGM
{
    bgm_1,
    bgm_2,
    bgm_3,
    vq_halloween_popup_bgm_loop,
    bgm_4,
}
