using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Sorvane.Platform.Audio;

/// <summary>A file of samples decoded ahead, read where the mix has got to, so that only the system's file cache holds it.</summary>
sealed class PcmSamples(SafeFileHandle file) : ISamples
{
    readonly short[] block = new short[2048];

    public int Length { get; } = (int)(RandomAccess.GetLength(file) / sizeof(short));

    /// <summary>Null for a file that cannot be read, which is then decoded from its original.</summary>
    public static PcmSamples? Open(string path)
    {
        try
        {
            return new PcmSamples(File.OpenHandle(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public int AddTo(Span<float> stereo, int position, float gain = 1)
    {
        var count = Math.Min(stereo.Length, Length - position);
        for (var done = 0; done < count;)
        {
            var wanted = block.AsSpan(0, Math.Min(block.Length, count - done));
            var read = RandomAccess.Read(file, MemoryMarshal.AsBytes(wanted), (long)(position + done) * sizeof(short)) / sizeof(short);
            if (read == 0)
                return done;
            for (var i = 0; i < read; i++)
                stereo[done + i] += block[i] * (gain / short.MaxValue);
            done += read;
        }
        return count;
    }
}
