namespace Sorvane.Platform.Audio;

/// <summary>Loops one clip, read as it plays. Muted, it runs on in silence.</summary>
public sealed class MusicChannel
{
    // The game only says what it wants; the file belongs to the audio thread alone.
    volatile Playback? wanted;
    Playback? playing;
    IClipStream? track;
    bool isAtStart;

    public AudioClip? Clip => wanted?.Clip;
    public bool IsPlaying => wanted != null && !IsPaused;
    public bool IsPaused { get; set; }
    public bool IsMuted { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play(AudioClip clip) => (wanted, IsPaused) = (new Playback(clip), false);

    public void Stop() => wanted = null;

    internal void Fill(Span<float> stereo)
    {
        stereo.Clear();
        if (playing != wanted)
        {
            playing = wanted;
            Open();
        }
        if (IsPaused)
            return;

        for (var rest = stereo; track != null && !rest.IsEmpty;)
        {
            var count = track.Read(rest);
            rest = rest[count..];
            if (count > 0)
                isAtStart = false;
            else if (isAtStart)
                Close();

            // Opened again rather than wound back, which the decoder does not always do to the very sample.
            else
                Open();
        }

        var gain = IsMuted ? 0 : Volume;
        if (gain != 1)
        {
            foreach (ref var sample in stereo)
                sample *= gain;
        }
    }

    void Open()
    {
        Close();
        (track, isAtStart) = (playing?.Clip.Stream(), true);
    }

    void Close()
    {
        track?.Dispose();
        track = null;
    }

    sealed class Playback(AudioClip clip)
    {
        public AudioClip Clip => clip;
    }
}
