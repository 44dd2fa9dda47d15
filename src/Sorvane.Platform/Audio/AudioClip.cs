namespace Sorvane.Platform.Audio;

/// <summary>An Ogg Vorbis file at the mixer's rate, mono or stereo, named like the file.</summary>
public sealed class AudioClip(string path)
{
    const string DecodedSuffix = ".pcm";

    DecodedClip? whole;

    public string Name { get; } = Path.GetFileNameWithoutExtension(path);

    /// <summary>Decoded once and kept, which suits an effect.</summary>
    internal DecodedClip Whole => whole ??= DecodeWhole();

    /// <summary>
    /// The clip from its beginning, a block at a time, as music is played: a minute of it would take 10 MB kept whole. Read
    /// from the samples that publishing has decoded beside the file, where there are any, since decoding as it plays would
    /// make garbage all the time.
    /// </summary>
    internal IClipStream? Stream() => File.Exists(path + DecodedSuffix) ? PcmReader.Open(path + DecodedSuffix) : ClipReader.Open(path);

    /// <summary>Decodes the file into 16-bit stereo beside it, unless that is up to date.</summary>
    public static void Compile(string oggFile)
    {
        var decoded = oggFile + DecodedSuffix;
        if (File.GetLastWriteTimeUtc(decoded) == File.GetLastWriteTimeUtc(oggFile))
            return;
        using (var reader = ClipReader.Open(oggFile) ?? throw new InvalidDataException($"{oggFile} is no sound."))
            PcmReader.Write(decoded, reader);
        File.SetLastWriteTimeUtc(decoded, File.GetLastWriteTimeUtc(oggFile));
    }

    DecodedClip DecodeWhole()
    {
        var clip = new DecodedClip(ClipReader.Open(path));
        clip.Decode(int.MaxValue);
        return clip;
    }
}
