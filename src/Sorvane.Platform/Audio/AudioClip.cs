namespace Sorvane.Platform.Audio;

/// <summary>An Ogg Vorbis file at the mixer's rate, mono or stereo, named like the file.</summary>
public sealed class AudioClip(string path)
{
    DecodedClip? whole;

    public string Name { get; } = Path.GetFileNameWithoutExtension(path);

    /// <summary>Decoded once and kept, which suits an effect. Music is too long to keep, and is opened for each playing.</summary>
    internal DecodedClip Whole => whole ??= DecodeWhole();

    internal DecodedClip Open() => new(ClipReader.Open(path));

    DecodedClip DecodeWhole()
    {
        var clip = Open();
        clip.Decode(int.MaxValue);
        return clip;
    }
}
