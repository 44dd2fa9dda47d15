namespace Sorvane.Platform.Audio;

/// <summary>A clip read from its beginning to its end, as interleaved stereo.</summary>
public interface IClipStream : IDisposable
{
    /// <summary>Fills as much of the span as the clip has left, and says how many samples that was.</summary>
    int Read(Span<float> stereo);
}
