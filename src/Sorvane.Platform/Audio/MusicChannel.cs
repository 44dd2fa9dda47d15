namespace Sorvane.Platform.Audio;

/// <summary>Loops one clip. Muted, it runs on in silence.</summary>
public sealed class MusicChannel
{
    // The game only says what it wants; the file belongs to the audio thread alone.
    volatile Playback? wanted;
    Playback? playing;
    ClipReader? reader;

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
            Open(wanted);
        if (reader == null || IsPaused)
            return;

        var count = reader.Read(stereo);
        if (count < stereo.Length)
        {
            Open(playing);
            reader?.Read(stereo[count..]);
        }

        var gain = IsMuted ? 0 : Volume;
        foreach (ref var sample in stereo)
            sample *= gain;
    }

    void Open(Playback? playback)
    {
        reader?.Dispose();
        (playing, reader) = (playback, null);
        reader = playback?.Clip.Open();
    }

    sealed class Playback(AudioClip clip)
    {
        public AudioClip Clip => clip;
    }
}
