using NVorbis;

namespace Sorvane.Platform.Audio;

/// <summary>An Ogg Vorbis file at the mixer's rate, mono or stereo, named like the file.</summary>
public sealed class AudioClip(string path)
{
    readonly Lazy<float[]> samples = new(() => DecodeWhole(path));

    public string Name { get; } = Path.GetFileNameWithoutExtension(path);

    /// <summary>Interleaved stereo, decoded once. Music is too long for that and is streamed from <see cref="Open"/>.</summary>
    internal float[] Samples => samples.Value;

    internal VorbisReader Open() => new(path);

    /// <summary>Fills the span with stereo samples, and says how many there were.</summary>
    internal static int ReadStereo(VorbisReader reader, Span<float> stereo)
    {
        if (reader.Channels == 2)
            return reader.ReadSamples(stereo);

        var count = reader.ReadSamples(stereo[..(stereo.Length / 2)]);
        for (var i = count - 1; i >= 0; i--)
            stereo[i * 2] = stereo[i * 2 + 1] = stereo[i];
        return count * 2;
    }

    static float[] DecodeWhole(string path)
    {
        using var reader = new VorbisReader(path);
        var stereo = new float[reader.TotalSamples * 2];
        ReadStereo(reader, stereo);
        return stereo;
    }
}
