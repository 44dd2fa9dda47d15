using System.Collections.Concurrent;

namespace Sorvane.Platform.Audio;

/// <summary>
/// Music and effects. A host with an audio device pulls their sum from <see cref="Mix"/> on a thread of its own, and has
/// the files read on another (<see cref="StartReader"/>), so that the mix never waits for a disk.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    const int MaxVoices = 32;

    /// <summary>
    /// Effects kept in memory, in samples: 1.25 MB, which holds the sounds of every move of every tile skin. The others are
    /// read as they are played, in a millisecond or so, into pages that come back once they have been heard.
    /// </summary>
    const int EffectBudget = 5 << 17;

    /// <summary>The pages kept for the next effects to be read, 1 MB: more are let go of.</summary>
    const int MostSparePages = 16;

    readonly ISoundFiles files;
    readonly HeldEffects held;
    readonly AutoResetEvent wake = new(false);

    // From the game to the reader, and back with the effects read ahead to be held.
    readonly ConcurrentQueue<(AudioClip Clip, bool IsPlayed)> asked = new();
    readonly ConcurrentQueue<(AudioClip Clip, HeldClip Samples)> justRead = new();

    // To the mix, each from one thread: the effects held, from the game, and those read to be played once, from the
    // reader. Back from the mix to the reader: those played once that have been heard, whose pages are used again.
    readonly Ring<HeldClip> startedHeld = new(MaxVoices), startedRead = new(MaxVoices), heard = new(MaxVoices);

    // The reader's own: effects are read ahead of their first use only as far as they are held.
    int preloaded;
    readonly Stack<short[]> pages = new();
    readonly HeldClip[] given = new HeldClip[MaxVoices];

    // The mix's own.
    readonly List<(HeldClip Samples, int Position, bool IsOnce)> voices = new(MaxVoices);
    readonly HeldClip[] starting = new HeldClip[MaxVoices];

    public Mixer(ISoundFiles? files = null, int effectBudget = EffectBudget)
    {
        (this.files, held) = (files ?? new SoundFiles(), new HeldEffects(effectBudget));
        Music = new MusicChannel(() => wake.Set());
    }

    /// <summary>Raised with the channel for every effect that starts, heard or not.</summary>
    public event Action<AudioClip, int>? EffectPlayed;

    public MusicChannel Music { get; }

    /// <summary>Set by the host. Without a device, nothing is read.</summary>
    public bool HasDevice { get; set; }

    /// <summary>Samples of effects held in memory.</summary>
    public int HeldSamples => held.Size;

    /// <summary>Plays the clip once, over whatever the channel is playing: at once if it is held, else as soon as it is read.</summary>
    public void PlayEffect(AudioClip clip, int channel)
    {
        EffectPlayed?.Invoke(clip, channel);
        if (!HasDevice)
            return;
        TakeWhatWasRead();
        if (held.Find(clip) is { } samples)
        {
            startedHeld.Write(new ReadOnlySpan<HeldClip>(in samples));
            return;
        }
        asked.Enqueue((clip, true));
        wake.Set();
    }

    /// <summary>
    /// Reads effects ahead of their first use, in this order and as many as are held, as soon as there is a reader: so
    /// they are held from the start, and memory does not creep up as the player comes to them.
    /// </summary>
    public void Preload(IEnumerable<AudioClip> clips)
    {
        foreach (var clip in clips)
            asked.Enqueue((clip, false));
        wake.Set();
    }

    /// <summary>
    /// Reads what the mix will want next: the music ahead of where it plays and the effects asked for. The thread of
    /// <see cref="StartReader"/> calls it; without that thread, one caller at a time may.
    /// </summary>
    public void ReadAhead()
    {
        var count = heard.Read(given);
        foreach (var clip in given.AsSpan(0, count))
        {
            foreach (var page in clip.Pages)
            {
                if (pages.Count < MostSparePages)
                    pages.Push(page);
            }
        }
        given.AsSpan(0, count).Clear();

        // The music first: at the start, effects read ahead would hold it back for a few blocks.
        Music.ReadOn(files);
        while (asked.TryDequeue(out var ask))
        {
            if (!ask.IsPlayed && preloaded >= held.Budget)
                continue;
            var samples = ReadWhole(ask.Clip);
            if (ask.IsPlayed)
            {
                startedRead.Write(new ReadOnlySpan<HeldClip>(in samples));
                continue;
            }
            preloaded += samples.Length;
            justRead.Enqueue((ask.Clip, samples));
        }
    }

    /// <summary>Reads on a thread of its own until disposed.</summary>
    public IDisposable StartReader() => new Reader(this);

    public void Mix(Span<float> stereo)
    {
        Music.Fill(stereo);
        Start(startedHeld, isOnce: false);
        Start(startedRead, isOnce: true);

        for (var v = voices.Count - 1; v >= 0; v--)
        {
            var (samples, position, isOnce) = voices[v];
            var count = samples.AddTo(stereo, position);
            voices[v] = (samples, position + count, isOnce);
            if (count < stereo.Length)
            {
                voices.RemoveAt(v);
                if (isOnce)
                    GiveBack(samples);
            }
        }

        foreach (ref var sample in stereo)
            sample = Limit(sample);
    }

    void Start(Ring<HeldClip> started, bool isOnce)
    {
        var count = started.Read(starting);
        for (var i = 0; i < count; i++)
        {
            if (voices.Count < MaxVoices)
                voices.Add((starting[i], 0, isOnce));
            else if (isOnce)
                GiveBack(starting[i]);
        }
        starting.AsSpan(0, count).Clear();
    }

    // Should the reader have fallen so far behind that the ring is full, the pages are left to the collector.
    void GiveBack(HeldClip samples) => heard.Write(new ReadOnlySpan<HeldClip>(in samples));

    void TakeWhatWasRead()
    {
        while (justRead.TryDequeue(out var done))
            held.Keep(done.Clip, done.Samples);
    }

    HeldClip ReadWhole(AudioClip clip)
    {
        try
        {
            using var stream = files.Open(clip);
            return stream != null ? HeldClip.Read(stream, pages) : HeldClip.Empty;
        }
        catch (Exception error)
        {
            // A damaged or vanished file is not worth ending the game for.
            Log.Warning($"The sound {clip.Name} cannot be read: {error.Message}");
            return HeldClip.Empty;
        }
    }

    // Many effects at once are bent under the ceiling rather than cut off at it.
    static float Limit(float sample)
    {
        const float Knee = 0.75f;
        var over = Math.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(over / (1 - Knee)), sample);
    }

    /// <summary>Tops the music up ten times a second, and reads an effect as soon as it is asked for.</summary>
    sealed class Reader : IDisposable
    {
        readonly Mixer mixer;
        readonly Thread thread;
        volatile bool isStopping;

        public Reader(Mixer mixer)
        {
            this.mixer = mixer;
            thread = new Thread(Run) { Name = "Sound reader", IsBackground = true };
            thread.Start();
        }

        void Run()
        {
            while (!isStopping)
            {
                mixer.ReadAhead();
                mixer.wake.WaitOne(TimeSpan.FromSeconds(0.1));
            }
        }

        public void Dispose()
        {
            isStopping = true;
            mixer.wake.Set();
            thread.Join();
        }
    }
}
