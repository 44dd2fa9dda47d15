namespace Sorvane.Platform.Audio;

/// <summary>A whole clip as interleaved stereo, which the mixer can read from anywhere.</summary>
interface ISamples
{
    int Length { get; }

    /// <summary>Adds the clip from this position on to the mix, and says how many samples it had left to give.</summary>
    int AddTo(Span<float> stereo, int position, float gain = 1);
}
