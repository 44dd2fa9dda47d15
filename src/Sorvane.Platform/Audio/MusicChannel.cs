namespace Sorvane.Platform.Audio;

/// <summary>Loops one clip. Muted, it runs on in silence.</summary>
public sealed class MusicChannel
{
    // Decoding makes garbage and takes time, so it runs well ahead and is over a few seconds into the track.
    const int DecodingSpeed = 12;

    // The game only says what it wants; the file belongs to the audio thread alone.
    volatile Playback? wanted;
    Playback? playing;
    DecodedClip? track;
    int position;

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
        if (track is not { Length: > 0 } || IsPaused)
            return;

        track.Decode(stereo.Length * DecodingSpeed);
        while (!stereo.IsEmpty)
        {
            var count = track.AddTo(stereo, position, IsMuted ? 0 : Volume);
            position = (position + count) % track.Length;
            stereo = stereo[count..];
        }
    }

    void Open(Playback? playback)
    {
        track?.Close();
        (playing, track, position) = (playback, null, 0);
        track = playback?.Clip.Open();
    }

    sealed class Playback(AudioClip clip)
    {
        public AudioClip Clip => clip;
    }
}
