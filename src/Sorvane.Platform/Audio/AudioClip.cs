namespace Sorvane.Platform.Audio;

/// <summary>An Ogg Vorbis file at the mixer's rate, mono or stereo, named like the file.</summary>
public sealed class AudioClip(string path)
{
    float[]? samples;

    public string Name { get; } = Path.GetFileNameWithoutExtension(path);

    /// <summary>Interleaved stereo, decoded once. Music is too long for that and is streamed from <see cref="Open"/>.</summary>
    internal float[] Samples => samples ??= DecodeWhole();

    internal ClipReader? Open() => ClipReader.Open(path);

    float[] DecodeWhole()
    {
        using var reader = Open();
        var stereo = new float[reader?.SamplesLeft ?? 0];
        reader?.Read(stereo);
        return stereo;
    }
}
