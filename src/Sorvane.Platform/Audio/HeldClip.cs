namespace Sorvane.Platform.Audio;

/// <summary>
/// A whole clip in memory as 16-bit interleaved stereo, which the mixer can read from anywhere. It is kept in pages small
/// enough for the collector to move: effects are read and let go of as they are played, and arrays of their full size would
/// leave holes in the heap that the collector does not move.
/// </summary>
sealed class HeldClip
{
    const int PageBits = 15, PageSize = 1 << PageBits;

    readonly short[][] pages;

    HeldClip(short[][] pages, int length) => (this.pages, Length) = (pages, length);

    public static HeldClip Empty { get; } = new([], 0);

    public int Length { get; }

    /// <summary>The rest of the stream, to its end.</summary>
    public static HeldClip Read(IClipStream stream)
    {
        var pages = new List<short[]>();
        Span<float> block = stackalloc float[2048];
        var length = 0;
        for (int read; (read = stream.Read(block)) > 0;)
        {
            foreach (var sample in block[..read])
            {
                if (length % PageSize == 0)
                    pages.Add(new short[PageSize]);
                pages[^1][length++ % PageSize] = PcmFile.ToShort(sample);
            }
        }
        if (length % PageSize != 0)
            pages[^1] = pages[^1][..(length % PageSize)];
        return new([.. pages], length);
    }

    /// <summary>Adds the clip from this position on to the mix, and says how many samples it had left to give.</summary>
    public int AddTo(Span<float> stereo, int position)
    {
        var count = Math.Min(stereo.Length, Length - position);
        for (var done = 0; done < count;)
        {
            var at = position + done;
            var page = pages[at >> PageBits].AsSpan(at % PageSize);
            var part = Math.Min(count - done, page.Length);
            for (var i = 0; i < part; i++)
                stereo[done + i] += PcmFile.ToFloat(page[i]);
            done += part;
        }
        return count;
    }
}
