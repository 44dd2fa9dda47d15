namespace Sorvane.Platform.Audio;

/// <summary>A clip in memory as 16-bit interleaved stereo, decoded from its file as far as it has been asked for.</summary>
sealed class DecodedClip(ClipReader? reader) : ISamples
{
    readonly short[] samples = new short[reader?.SamplesLeft ?? 0];
    int decoded;

    public int Length => samples.Length;

    /// <summary>Decodes so many more samples, and lets go of the file at its end.</summary>
    public void Decode(int count)
    {
        Span<float> block = stackalloc float[2048];
        for (; reader != null && count > 0; count -= block.Length)
        {
            var read = reader.Read(block);
            foreach (var sample in block[..read])
                samples[decoded++] = ClipReader.ToShort(sample);
            if (read == 0)
                Close();
        }
    }

    public int AddTo(Span<float> stereo, int position, float gain = 1)
    {
        var count = Math.Min(stereo.Length, Length - position);
        for (var i = 0; i < count; i++)
            stereo[i] += samples[position + i] * (gain / short.MaxValue);
        return count;
    }

    public void Close()
    {
        reader?.Dispose();
        reader = null;
    }
}
