namespace Sorvane.Popups.Skins;

/// <summary>The jingle of a tile skin. Not every skin has one.</summary>
public static class SkinSound
{
    public static void Play(int specTileSkinId)
    {
        if (Enum.TryParse<E_SFX>($"kd_qvl_select_tile_{specTileSkinId}", out var jingle))
            SoundManager.Instance.PlaySFX(jingle);
    }
}
