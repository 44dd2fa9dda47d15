using NVorbis;

namespace Sorvane.Platform.Audio;

/// <summary>Decodes a mono or stereo file, from its beginning to its end, as interleaved stereo.</summary>
sealed class ClipReader(VorbisReader decoder) : IClipStream
{
    /// <summary>Counted here because the decoder runs past the end of some files, which would leave a gap in a loop.</summary>
    public int SamplesLeft { get; private set; } = (int)decoder.TotalSamples * 2;

    /// <summary>Null for a missing or damaged file.</summary>
    public static ClipReader? Open(string path)
    {
        try
        {
            return new ClipReader(new VorbisReader(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException)
        {
            Log.Warning($"The sound {path} cannot be read: {error.Message}");
            return null;
        }
    }

    public int Read(Span<float> stereo)
    {
        var frames = Math.Min(stereo.Length, SamplesLeft) / 2;
        frames = decoder.ReadSamples(stereo[..(frames * decoder.Channels)]) / decoder.Channels;
        if (decoder.Channels == 1)
        {
            for (var i = frames - 1; i >= 0; i--)
                stereo[i * 2] = stereo[i * 2 + 1] = stereo[i];
        }

        SamplesLeft -= frames * 2;
        return frames * 2;
    }

    public void Dispose() => decoder.Dispose();
}
