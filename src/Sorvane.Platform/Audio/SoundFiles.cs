namespace Sorvane.Platform.Audio;

/// <summary>
/// Reads a clip from the samples that publishing has decoded beside it, where there are any, and otherwise decodes its file:
/// decoding as music plays would make garbage all the time.
/// </summary>
public sealed class SoundFiles : ISoundFiles
{
    public IClipStream? Open(AudioClip clip) =>
        (File.Exists(clip.DecodedPath) ? PcmFile.Open(clip.DecodedPath) : null) ?? (IClipStream?)ClipReader.Open(clip.Path);
}
