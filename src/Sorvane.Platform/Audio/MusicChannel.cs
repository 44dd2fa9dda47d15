namespace Sorvane.Platform.Audio;

/// <summary>
/// Loops one clip. The mixer's reader keeps a little of it read ahead, and the mix plays from that, so that it never waits
/// for the file: music not yet read is silence. Muted, it runs on in silence.
/// </summary>
public sealed class MusicChannel
{
    /// <summary>How much is read ahead: about three quarters of a second, which the reader tops up ten times a second.</summary>
    public const int SamplesAhead = 1 << 16;

    readonly Action wakeReader;

    // The game only says what it wants; the file belongs to the reader alone, and the ring is handed from it to the mix.
    volatile Playback? wanted;

    // The reader's own.
    readonly float[] block = new float[2048];
    Playback? reading;
    IClipStream? track;
    bool isAtStart;

    internal MusicChannel(Action wakeReader) => this.wakeReader = wakeReader;

    public AudioClip? Clip => wanted?.Clip;
    public bool IsPlaying => wanted != null && !IsPaused;
    public bool IsPaused { get; set; }
    public bool IsMuted { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play(AudioClip clip)
    {
        (wanted, IsPaused) = (new Playback(clip), false);
        wakeReader();
    }

    public void Stop()
    {
        wanted = null;
        wakeReader();
    }

    /// <summary>On the mixing thread: what has been read ahead, and silence for what has not.</summary>
    internal void Fill(Span<float> stereo)
    {
        stereo.Clear();
        if (IsPaused || wanted?.Ahead is not { } ahead)
            return;
        ahead.Read(stereo);

        var gain = IsMuted ? 0 : Volume;
        if (gain != 1)
        {
            foreach (ref var sample in stereo)
                sample *= gain;
        }
    }

    /// <summary>On the reader's thread: fills the ring of the clip that is wanted, coming round to its beginning at its end.</summary>
    internal void ReadOn(ISoundFiles files)
    {
        try
        {
            if (reading != wanted)
            {
                Close();
                if ((reading = wanted) != null)
                {
                    reading.Ahead = new Ring<float>(SamplesAhead);
                    Open(files);
                }
            }

            for (var ahead = reading?.Ahead; track != null && ahead!.Free > 0 && reading == wanted;)
            {
                var count = track.Read(block.AsSpan(0, Math.Min(block.Length, ahead.Free)));
                ahead.Write(block.AsSpan(0, count));
                if (count > 0)
                    isAtStart = false;

                // A clip with nothing in it is silence rather than a file opened again and again.
                else if (isAtStart)
                    Close();

                // Opened again rather than wound back, which the decoder does not always do to the very sample.
                else
                    Open(files);
            }
        }
        catch (Exception error)
        {
            // A damaged or vanished file is not worth ending the game for.
            Log.Warning($"The music {reading?.Clip.Name} stops: {error.Message}");
            Close();
        }
    }

    void Open(ISoundFiles files)
    {
        Close();
        (track, isAtStart) = (files.Open(reading!.Clip), true);
    }

    void Close()
    {
        track?.Dispose();
        track = null;
    }

    sealed class Playback(AudioClip clip)
    {
        public AudioClip Clip => clip;

        /// <summary>Made by the reader when it first comes to the clip, so that a host without sound makes none.</summary>
        public volatile Ring<float>? Ahead;
    }
}
