namespace Sorvane.Platform.Audio;

/// <summary>
/// Where the mixer's samples come from. Only the mixer's reader calls it, never the thread that mixes, so that a slow disk
/// is heard at worst as a sound that comes late.
/// </summary>
public interface ISoundFiles
{
    /// <summary>The clip from its beginning, a block at a time, or null when it cannot be read.</summary>
    IClipStream? Open(AudioClip clip);
}
