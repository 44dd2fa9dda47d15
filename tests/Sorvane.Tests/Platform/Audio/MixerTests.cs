/*
 * Checks the mixer without a sound device, by pulling samples out of it and comparing them with
 * levels, files or earlier runs. ReadAhead fetches from the files and Mix fills a block; Listen
 * calls them in turn on one thread, while HeardSoon only mixes and relies on a reader thread.
 * Clips are either Shipped, as the files beside the program, or Published, as copies that are also
 * decoded ahead. Lengths count single samples, two to a stereo frame, hence the many Frames * 2.
 * WatchedFiles sits between mixer and files to record, shorten or hold up the reading.
 */
using System.Collections.Concurrent;
using Sorvane.Platform.Audio;
using Sorvane.Platform.Storage;
using Sorvane.Tools.Audio;
using Sorvane.Tools.Audio.Scores;

namespace Sorvane.Tests.Platform.Audio;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// One second in samples, left and right counted separately.
    /// </summary>
    const int Second = Mixer.SampleRate * 2;

    readonly WatchedFiles files = new();
    readonly Mixer mixer;
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("sorvane-sound-");

    /// <summary>
    /// No device is opened here, so the flag is set by hand.
    /// </summary>
    public MixerTests() => mixer = new(files) { HasDevice = true };

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void Every_effect_is_heard_once_and_ends_in_silence() => Assert.All(Effects.All(), effect =>
    {
        mixer.PlayEffect(Shipped("effects", effect.Name), channel: 0);

        // Listens for exactly the effect's own length, so whatever is left of it would be heard in
        // the silence checked next. That silence also gives the next effect in the list a clean
        // start on the same mixer.
        Assert.InRange(effect.Loudness(Listen(effect.Frames * 2)) - effect.Level, -1, 1);
        Assert.Equal(0, Listen(Second).Max(Math.Abs));
    });

    // The effects are looped too: among them are files that the decoder runs past the end of.
    [Fact]
    public void A_loop_comes_round_on_the_very_sample_without_a_click() => Assert.All([.. Music.All(), .. Effects.All()], loop =>
    {
        var length = loop.Frames * 2;
        mixer.Music.Play(Shipped(loop.IsLoop ? "music" : "effects", loop.Name));

        // A tenth of a second more than one round, to have the start of the second round to
        // compare with the first.
        var heard = Listen(length + Second / 10);

        Assert.InRange(loop.Loudness(heard) - loop.Level, -1, 1);
        Assert.Equal(heard[..(Second / 10)], heard[length..]);
        // Looks at 32 samples on each side of the seam, which is 16 stereo frames. There is no
        // lower limit, so even a silent seam passes.
        Assert.InRange(Measure.Click(heard[(length - 32)..(length + 32)]), double.NegativeInfinity, -54);
    });

    // Published, the music is read from samples decoded ahead beside the file.
    [Fact]
    public void Music_decoded_ahead_sounds_as_its_file_does_and_loops_on_the_very_sample()
    {
        // The shortest piece keeps the test quick, since a whole round is heard twice.
        var loop = Music.All().MinBy(music => music.Frames)!;
        var length = loop.Frames * 2;
        mixer.Music.Play(Shipped("music", loop.Name));
        var fromFile = Listen(length + Second / 10);

        mixer.Music.Play(Published(loop.Name));
        var decoded = Listen(length + Second / 10);

        // Half a step of 16-bit rounding is allowed, with a hair to spare: 0.51 / 32767 is about
        // 0.000016.
        Assert.InRange(fromFile.Zip(decoded, (a, b) => Math.Abs(a - b)).Max(), 0, 0.51f / short.MaxValue);
        Assert.Equal(decoded[..(Second / 10)], decoded[length..]);
    }

    [Fact]
    public void An_effect_decoded_ahead_sounds_as_its_file_does_also_over_itself() => Assert.All(Effects.All().Take(8), effect =>
    {
        var (fromFile, decoded) = (Shipped("effects", effect.Name), Published(effect.Name, "effects"));
        var heard = new List<float[]>();
        foreach (var clip in new[] { fromFile, decoded })
        {
            mixer.PlayEffect(clip, channel: 0);
            // The first play gets a twentieth of a second before the second joins on another
            // channel, so the rest is the clip mixed over itself.
            Listen(Second / 20);
            mixer.PlayEffect(clip, channel: 1);
            heard.Add(Listen(effect.Frames * 2 + Second / 10));
        }

        Assert.Equal(heard[0], heard[1]);
    });

    // Held in memory in pieces, the longest effect is mixed in blocks that end anywhere in them.
    [Fact]
    public void An_effect_is_heard_sample_for_sample_as_it_was_decoded()
    {
        var clip = Published("kd_qvl_result_popup_clear_1_intro", "effects");
        var decoded = new float[Effects.All().Single(effect => effect.Name == clip.Name).Frames * 2];
        // Decodes the clip directly, past the mixer, and insists that one read fills the whole
        // buffer, so that what is compared below is complete.
        using (var file = new SoundFiles().Open(clip)!)
            Assert.Equal(decoded.Length, file.Read(decoded));

        mixer.PlayEffect(clip, channel: 0);
        // Blocks of 1000 samples, with one more than the clip needs, to hear that nothing follows
        // its end.
        var heard = Listen(decoded.Length + 1000, mixer, block: 1000);

        Assert.InRange(decoded.Max(Math.Abs), 0.1f, 0.75f);
        Assert.Equal([.. decoded, .. new float[1000]], heard);
    }

    [Fact]
    public void Music_decoded_ahead_is_played_without_keeping_it_whole_or_making_garbage()
    {
        // This mixer does its own file access, because WatchedFiles notes each read in a
        // collection and would add allocations of its own.
        var plain = new Mixer { HasDevice = true };
        plain.Music.Play(Published("bgm_1"));
        // A first read and the block are paid for before the count starts, so that only steady
        // playing is measured.
        plain.ReadAhead();
        var block = new float[1024];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();

        for (var heard = 0; heard < 20 * Second; heard += block.Length)
        {
            plain.ReadAhead();
            plain.Mix(block);
        }

        // The limit is 16,384 bytes for twenty seconds of music. The count covers this thread
        // alone, which is enough because ReadAhead and Mix both run on it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore, 0, 16 << 10);
        Assert.InRange(block.Max(Math.Abs), 0.01f, 1);
    }

    [Fact]
    public void Muted_music_runs_on_and_paused_music_waits()
    {
        var clip = Shipped("music", "bgm_1");
        mixer.Music.Play(clip);
        var straight = Listen(2 * Second);

        // Playing the same clip again starts it from the beginning.
        mixer.Music.Play(clip);
        mixer.Music.IsMuted = true;
        Assert.Equal(0, Listen(Second).Max(Math.Abs));
        (mixer.Music.IsMuted, mixer.Music.IsPaused) = (false, true);
        Assert.Equal(0, Listen(Second).Max(Math.Abs));
        mixer.Music.IsPaused = false;

        // The muted second used up the first second of the music and the paused one used up
        // nothing, so what comes now is the second second.
        Assert.Equal(straight[Second..], Listen(Second));
    }

    [Fact]
    public void Music_not_yet_read_is_silence_and_comes_after_without_a_gap()
    {
        var clip = Shipped("music", "bgm_1");
        mixer.Music.Play(clip);
        var straight = Listen(2 * Second);

        mixer.Music.Play(clip);
        // This one call reads SamplesAhead samples, and the next Listen is told to read no more.
        // The music therefore runs dry at that point, stays silent, and later goes on from there
        // without skipping what was missed.
        mixer.ReadAhead();
        var starved = Listen(Second, readsAhead: false);
        var late = Listen(Second);

        Assert.Equal(straight[..MusicChannel.SamplesAhead], starved[..MusicChannel.SamplesAhead]);
        Assert.Equal(0, starved[MusicChannel.SamplesAhead..].Max(Math.Abs));
        Assert.Equal(straight[MusicChannel.SamplesAhead..(MusicChannel.SamplesAhead + Second)], late);
    }

    // Pieces of odd sizes, from a clip longer than what is read ahead, come round the ring at every place.
    [Fact]
    public void Music_read_and_mixed_in_odd_pieces_loops_on_the_very_sample()
    {
        var clip = Shipped("effects", "kd_qvl_common_box_reward_2");
        var decoded = new float[Effects.All().Single(effect => effect.Name == clip.Name).Frames * 2];
        using (var file = new SoundFiles().Open(clip)!)
            Assert.Equal(decoded.Length, file.Read(decoded));
        // Reads bring at most 333 samples while the mix takes 1000 at a time, so the ends of
        // reads, blocks and rounds fall in different places.
        var trickled = new Mixer(new WatchedFiles(piece: 333)) { HasDevice = true };

        trickled.Music.Play(clip);
        var heard = Listen(3 * decoded.Length, trickled, block: 1000);

        // The clip has to be longer than what is read ahead, or the test would not cover what it
        // is for.
        Assert.InRange(decoded.Length, MusicChannel.SamplesAhead + 1, int.MaxValue);
        Assert.Equal([.. decoded, .. decoded, .. decoded], heard);
    }

    [Fact]
    public void The_mix_opens_no_file_and_never_waits_for_the_reader()
    {
        var effect = Shipped("effects", "kd_qvl_common_click");
        var effectLength = Effects.All().Single(clip => clip.Name == effect.Name).Frames * 2;
        mixer.Preload([effect]);
        var reader = mixer.StartReader();
        try
        {
            mixer.PlayEffect(effect, channel: 0);
            Assert.True(HeardSoon(), "The effect was never heard.");
            // The reading is left to the other thread. HeardSoon has already taken the start of
            // the effect, so it must be over after its full length at the latest.
            Assert.Equal(0, Listen(Second, readsAhead: false)[effectLength..].Max(Math.Abs));

            // From here on, reads wait at the gate. The test goes on once the reader is seen to be
            // stuck there, and then plays an effect that is already in memory.
            files.MusicMayFlow.Reset();
            mixer.Music.Play(Shipped("music", "bgm_1"));
            Assert.True(SpinWait.SpinUntil(() => files.IsMusicHeldUp, TimeSpan.FromSeconds(10)), "The music was never read.");
            mixer.PlayEffect(effect, channel: 1);
            var whileHeldUp = Listen(Second, readsAhead: false);

            // The effect is heard although the reader is stuck, and nothing of the music comes
            // through after it.
            Assert.InRange(whileHeldUp[..effectLength].Max(Math.Abs), 0.01f, 1);
            Assert.Equal(0, whileHeldUp[effectLength..].Max(Math.Abs));
            files.MusicMayFlow.Set();
            Assert.True(HeardSoon(), "The music was never heard.");
        }
        finally
        {
            // Opened again in case an assertion failed while it was shut, so that the reader is
            // not held up in a read when it is disposed.
            files.MusicMayFlow.Set();
            reader.Dispose();
        }

        // Without this, the next check would also pass if nothing had been recorded. The mixing
        // was done on this thread, so its number must not be among the readers.
        Assert.NotEmpty(files.Readers);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, files.Readers);
    }

    [Fact]
    public void An_effect_that_is_not_held_is_read_for_each_play_into_pages_that_come_back_once_it_has_been_heard()
    {
        var (first, second) = (Published("kd_qvl_tile_destroy_1", "effects"), Published("kd_qvl_tile_destroy_2", "effects"));
        var length = Effects.All().Single(effect => effect.Name == first.Name).Frames * 2;
        // The budget has room for exactly one effect, so the first is held and the second has to
        // be read for each play.
        var budgeted = new Mixer(files, effectBudget: length);
        budgeted.Preload([first, second]);
        budgeted.HasDevice = true;
        budgeted.ReadAhead();

        var (allocated, block) = (new List<long>(), new float[1024]);
        foreach (var clip in new[] { first, second, first, second, second })
        {
            var (before, loudest) = (GC.GetAllocatedBytesForCurrentThread(), 0f);
            budgeted.PlayEffect(clip, channel: 0);
            // Runs a tenth of a second past the end, so that the effect is over and its pages can
            // be used by the next play.
            for (var heard = 0; heard < length + Second / 10; heard += block.Length)
            {
                budgeted.ReadAhead();
                budgeted.Mix(block);
                loudest = Math.Max(loudest, block.Max(Math.Abs));
            }
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            Assert.InRange(loudest, 0.01f, 1);
        }

        Assert.Equal(length, budgeted.HeldSamples);
        // The first was opened once, for the preload, and the second once for each of its three
        // plays. Sorting the names first gives the counts a fixed order.
        Assert.Equal([(first.Name, 1), (second.Name, 3)],
            files.Opened.Order().CountBy(name => name).Select(count => (count.Key, count.Value)));
        // The second effect's first play, at index 1, has to make its pages, at least 64 KiB. Its
        // later plays, at 3 and 4, use them again and stay within 32 KiB.
        Assert.InRange(allocated[1], 64 << 10, long.MaxValue);
        Assert.All(allocated[3..], bytes => Assert.InRange(bytes, 0, 32 << 10));
    }

    [Fact]
    public void Effects_read_ahead_fill_what_is_held_and_are_then_played_without_reading()
    {
        var clips = new[] { "kd_qvl_tile_destroy_1", "kd_qvl_tile_destroy_2", "kd_qvl_tile_destroy_3" }.Select(name => Shipped("effects", name)).ToArray();
        var length = Effects.All().Single(effect => effect.Name == "kd_qvl_tile_destroy_1").Frames * 2;
        // Room for two of the three clips, so the third must not even be opened.
        var budgeted = new Mixer(files, effectBudget: 2 * length);

        budgeted.Preload(clips);
        budgeted.HasDevice = true;
        budgeted.ReadAhead();
        Assert.Equal(["kd_qvl_tile_destroy_1", "kd_qvl_tile_destroy_2"], files.Opened);
        budgeted.PlayEffect(clips[0], channel: 0);

        Assert.InRange(Listen(length, budgeted, readsAhead: false).Max(Math.Abs), 0.01f, 1);
        Assert.Equal(2 * length, budgeted.HeldSamples);
        // Still two files opened after the play, so the effect came from memory.
        Assert.Equal(2, files.Opened.Count);
    }

    [Fact]
    public void A_pile_of_effects_stays_under_the_ceiling()
    {
        foreach (var effect in Effects.All())
            mixer.PlayEffect(Shipped("effects", effect.Name), channel: 0);

        // The lower limit shows that the pile is loud enough to put the ceiling to the test.
        Assert.InRange(Listen(Second).Max(Math.Abs), 0.8f, 1);
    }

    [Fact]
    public void A_missing_or_damaged_file_is_silence()
    {
        // The test assembly is a file that exists but holds no sound; the other clip has no file
        // at all.
        var damaged = new AudioClip(typeof(MixerTests).Assembly.Location);
        foreach (var clip in new[] { damaged, Shipped("music", "missing") })
        {
            mixer.Music.Play(clip);
            mixer.PlayEffect(clip, channel: 0);

            Assert.Equal(0, Listen(Second).Max(Math.Abs));
        }
    }

    /// <summary>
    /// Works on a copy in the scratch folder, because Compile puts the decoded samples beside the
    /// file it is given.
    /// </summary>
    AudioClip Published(string name, string folder = "music")
    {
        var copy = Path.Combine(scratch.FullName, $"{name}.ogg");
        // File.Copy throws if the target exists, so a test can publish a name only once.
        File.Copy(ContentFolder.BesideProgram.PathOf($"audio/{folder}/{name}.ogg"), copy);
        AudioClip.Compile(copy);
        return new AudioClip(copy);
    }

    static AudioClip Shipped(string folder, string name) => new(ContentFolder.BesideProgram.PathOf($"audio/{folder}/{name}.ogg"));

    float[] Listen(int samples, bool readsAhead = true) => Listen(samples, mixer, readsAhead);

    // In blocks, as a device asks for it, with the reader keeping up unless it is told not to.
    static float[] Listen(int samples, Mixer mixer, bool readsAhead = true, int block = 1024)
    {
        var heard = new float[samples];
        // The last block is cut to fit: 2500 samples in blocks of 1024 come as 1024, 1024 and 452.
        for (var at = 0; at < samples; at += block)
        {
            if (readsAhead)
                mixer.ReadAhead();
            mixer.Mix(heard.AsSpan(at, Math.Min(block, samples - at)));
        }
        return heard;
    }

    // With the reader on a thread of its own.
    bool HeardSoon()
    {
        // Mixes until a sample is louder than 0.01, or gives up after ten seconds of real time.
        // The blocks are thrown away, so after a true result the start of the sound is gone.
        var block = new float[1024];
        for (var watch = System.Diagnostics.Stopwatch.StartNew(); watch.Elapsed < TimeSpan.FromSeconds(10); Thread.Sleep(1))
        {
            mixer.Mix(block);
            if (block.Max(Math.Abs) > 0.01f)
                return true;
        }
        return false;
    }

    /// <summary>Reads as the game does, in pieces of at most the given size, noting who reads, and can hold the music up.</summary>
    sealed class WatchedFiles(int piece = int.MaxValue) : ISoundFiles
    {
        readonly SoundFiles real = new();

        public int Piece => piece;
        /// <summary>
        /// Starts open, so reads pass until a test calls Reset. The gate holds up reads of any
        /// clip, effects as well as music.
        /// </summary>
        public ManualResetEventSlim MusicMayFlow { get; } = new(true);
        /// <summary>
        /// Written by the thread that reads and polled by the test's thread, hence volatile.
        /// </summary>
        public volatile bool IsMusicHeldUp;
        public ConcurrentBag<int> Readers { get; } = [];
        public ConcurrentQueue<string> Opened { get; } = [];

        public IClipStream? Open(AudioClip clip)
        {
            Readers.Add(Environment.CurrentManagedThreadId);
            Opened.Enqueue(clip.Name);
            // A clip that cannot be opened stays null, so the mixer sees the same result as from
            // the real files.
            return real.Open(clip) is { } stream ? new Stream(stream, this) : null;
        }

        sealed class Stream(IClipStream stream, WatchedFiles files) : IClipStream
        {
            public int Read(Span<float> stereo)
            {
                files.Readers.Add(Environment.CurrentManagedThreadId);
                // Set before the wait, so that the test can see that a read is being held up while
                // it still is.
                files.IsMusicHeldUp = !files.MusicMayFlow.IsSet;

                // Bounded, so that a mix that did wait for the file would fail the test rather than hang it.
                files.MusicMayFlow.Wait(TimeSpan.FromSeconds(5));
                // Offers the real stream no more than Piece samples; with the default of
                // int.MaxValue the request goes through whole.
                return stream.Read(stereo[..Math.Min(stereo.Length, files.Piece)]);
            }

            public void Dispose() => stream.Dispose();
        }
    }
}
