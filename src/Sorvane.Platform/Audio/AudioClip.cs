namespace Sorvane.Platform.Audio;

/// <summary>An Ogg Vorbis file at the mixer's rate, mono or stereo, named like the file.</summary>
public sealed class AudioClip(string path)
{
    const string DecodedSuffix = ".pcm";

    readonly Lazy<ISamples> whole = new(() => Load(path));

    public string Name { get; } = Path.GetFileNameWithoutExtension(path);

    /// <summary>All of it at hand, which suits an effect: read from the samples decoded beside the file, or else decoded once and kept.</summary>
    internal ISamples Whole => whole.Value;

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

    static ISamples Load(string path) =>
        (File.Exists(path + DecodedSuffix) ? PcmSamples.Open(path + DecodedSuffix) : null) ?? (ISamples)DecodeWhole(path);

    static DecodedClip DecodeWhole(string path)
    {
        var clip = new DecodedClip(ClipReader.Open(path));
        clip.Decode(int.MaxValue);
        return clip;
    }
}
