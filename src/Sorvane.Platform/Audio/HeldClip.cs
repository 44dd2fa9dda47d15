namespace Sorvane.Platform.Audio;

/// <summary>
/// A whole clip in memory as 16-bit interleaved stereo, which the mixer can read from anywhere. It is kept in pages of
/// 64 KB, which the mixer's reader takes from a pool of its own and, for an effect that is played once, gives back once
/// it has been heard: so that reading effects as they are played makes no garbage.
/// </summary>
sealed class HeldClip
{
    internal const int PageBits = 15, PageSize = 1 << PageBits;

    readonly short[][] pages;

    HeldClip(short[][] pages, int length) => (this.pages, Length) = (pages, length);

    public static HeldClip Empty { get; } = new([], 0);

    public int Length { get; }

    /// <summary>The pages, for the pool once the clip is no longer heard.</summary>
    public IReadOnlyList<short[]> Pages => pages;

    /// <summary>The rest of the stream, to its end, in pages taken from the pool.</summary>
    public static HeldClip Read(IClipStream stream, Stack<short[]> pool)
    {
        var pages = new List<short[]>();
        Span<float> block = stackalloc float[2048];
        var length = 0;
        for (int read; (read = stream.Read(block)) > 0;)
        {
            foreach (var sample in block[..read])
            {
                if (length % PageSize == 0)
                    pages.Add(pool.TryPop(out var page) ? page : new short[PageSize]);
                pages[^1][length++ % PageSize] = PcmFile.ToShort(sample);
            }
        }
        return length == 0 ? Empty : new([.. pages], length);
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
