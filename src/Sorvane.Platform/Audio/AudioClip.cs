namespace Sorvane.Platform.Audio;

/// <summary>An Ogg Vorbis file at the mixer's rate, mono or stereo, named like the file.</summary>
public sealed class AudioClip(string path)
{
    const string DecodedSuffix = ".pcm";

    public string Name { get; } = System.IO.Path.GetFileNameWithoutExtension(path);

    public string Path => path;

    /// <summary>Where publishing leaves the clip decoded into 16-bit stereo.</summary>
    public string DecodedPath { get; } = path + DecodedSuffix;

    /// <summary>Decodes the file into 16-bit stereo beside it, unless that is up to date.</summary>
    public static void Compile(string oggFile)
    {
        var decoded = oggFile + DecodedSuffix;
        if (File.GetLastWriteTimeUtc(decoded) == File.GetLastWriteTimeUtc(oggFile))
            return;
        using (var reader = ClipReader.Open(oggFile) ?? throw new InvalidDataException($"{oggFile} is no sound."))
            PcmFile.Write(decoded, reader);
        File.SetLastWriteTimeUtc(decoded, File.GetLastWriteTimeUtc(oggFile));
    }
}
