/*
 * Streams a clip from a file of bare 16-bit samples, and makes such files from a ClipReader. Read
 * carries on from the offset where the last call stopped and uses one block for all its calls, so
 * they must not overlap. The handle taken in Open belongs to the instance until Dispose closes it.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Sorvane.Platform.Audio;

/// <summary>A clip decoded ahead into a file of 16-bit interleaved stereo, in the machine's byte order.</summary>
sealed class PcmReader(SafeFileHandle file) : IClipStream
{
    readonly short[] block = new short[2048];
    long offset;

    /// <summary>Null for a missing file: an exception on the audio thread would end the game.</summary>
    public static PcmReader? Open(string path)
    {
        try
        {
            return new PcmReader(File.OpenHandle(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The sound {path} cannot be read: {error.Message}");
            return null;
        }
    }

    public static void Write(string path, ClipReader reader)
    {
        using var file = File.Create(path);
        Span<float> decoded = stackalloc float[2048];
        Span<short> samples = stackalloc short[decoded.Length];
        for (int read; (read = reader.Read(decoded)) > 0;)
        {
            for (var i = 0; i < read; i++)
                samples[i] = ClipReader.ToShort(decoded[i]);
            // Only what this pass filled is written, as the rest of the buffer may hold samples of
            // an earlier one.
            file.Write(MemoryMarshal.AsBytes(samples[..read]));
        }
    }

    public int Read(Span<float> stereo)
    {
        var count = 0;
        while (count < stereo.Length)
        {
            // Never more than the span has room for: 3000 samples are asked for as 2048 and then
            // 952.
            var samples = RandomAccess.Read(file, MemoryMarshal.AsBytes(block.AsSpan(0, Math.Min(block.Length, stereo.Length - count))), offset) / sizeof(short);
            if (samples == 0)
                break;
            offset += samples * sizeof(short);
            for (var i = 0; i < samples; i++)
                stereo[count + i] = block[i] * (1f / short.MaxValue);
            count += samples;
        }
        // Short of the span only where the file has run out.
        return count;
    }

    public void Dispose() => file.Dispose();
}
