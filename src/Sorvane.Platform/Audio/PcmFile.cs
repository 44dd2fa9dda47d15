/*
 * Keeps a clip as bare 16-bit samples and streams them back as floats, so that playing it takes a
 * file read and a conversion but no decoding. Write drains another stream through ToShort, and
 * Read brings the samples back through ToFloat. The place reached lives in the instance, so calls
 * to Read must not overlap, and starting again takes a new Open.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Sorvane.Platform.Audio;

/// <summary>A clip decoded ahead into a file of 16-bit interleaved stereo, in the machine's byte order.</summary>
sealed class PcmFile(SafeFileHandle file) : IClipStream
{
    readonly short[] block = new short[2048];
    long offset;

    /// <summary>Null for a file that cannot be opened.</summary>
    public static PcmFile? Open(string path)
    {
        try
        {
            return new PcmFile(File.OpenHandle(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The sound {path} cannot be read: {error.Message}");
            return null;
        }
    }

    public static void Write(string path, IClipStream clip)
    {
        using var file = File.Create(path);
        Span<float> decoded = stackalloc float[2048];
        Span<short> samples = stackalloc short[decoded.Length];
        for (int read; (read = clip.Read(decoded)) > 0;)
        {
            for (var i = 0; i < read; i++)
                samples[i] = ToShort(decoded[i]);
            file.Write(MemoryMarshal.AsBytes(samples[..read]));
        }
    }

    /// <summary>A sample as it is kept: whole numbers, with the loudest fitting.</summary>
    public static short ToShort(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);

    public static float ToFloat(short sample) => sample * (1f / short.MaxValue);

    /// <summary>
    /// Fills the whole span unless the file ends first: 5000 samples come as 2048, 2048 and 904.
    /// </summary>
    public int Read(Span<float> stereo)
    {
        var count = 0;
        while (count < stereo.Length)
        {
            var wanted = MemoryMarshal.AsBytes(block.AsSpan(0, Math.Min(block.Length, stereo.Length - count)));
            var samples = RandomAccess.Read(file, wanted, offset) / sizeof(short);
            // Nothing is left, or a lone byte that makes no whole sample.
            if (samples == 0)
                break;
            // Counted in whole samples, so after an odd number of bytes the half sample is read
            // again.
            offset += samples * sizeof(short);
            for (var i = 0; i < samples; i++)
                stereo[count + i] = ToFloat(block[i]);
            count += samples;
        }
        return count;
    }

    public void Dispose() => file.Dispose();
}
