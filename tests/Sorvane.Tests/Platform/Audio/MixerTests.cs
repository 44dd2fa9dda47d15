using Sorvane.Platform.Audio;
using Sorvane.Platform.Storage;
using Sorvane.Tools.Audio;
using Sorvane.Tools.Audio.Scores;

namespace Sorvane.Tests.Platform.Audio;

public sealed class MixerTests : IDisposable
{
    const int Second = Mixer.SampleRate * 2;

    readonly Mixer mixer = new() { HasDevice = true };
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("sorvane-sound-");

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void Every_effect_is_heard_once_and_ends_in_silence() => Assert.All(Effects.All(), effect =>
    {
        mixer.PlayEffect(Shipped("effects", effect.Name), channel: 0);

        Assert.InRange(effect.Loudness(Listen(effect.Frames * 2)) - effect.Level, -1, 1);
        Assert.Equal(0, Listen(Second).Max(Math.Abs));
    });

    // The effects are looped too: among them are files that the decoder runs past the end of.
    [Fact]
    public void A_loop_comes_round_on_the_very_sample_without_a_click() => Assert.All([.. Music.All(), .. Effects.All()], loop =>
    {
        var length = loop.Frames * 2;
        mixer.Music.Play(Shipped(loop.IsLoop ? "music" : "effects", loop.Name));

        var heard = Listen(length + Second / 10);

        Assert.InRange(loop.Loudness(heard) - loop.Level, -1, 1);
        Assert.Equal(heard[..(Second / 10)], heard[length..]);
        Assert.InRange(Measure.Click(heard[(length - 32)..(length + 32)]), double.NegativeInfinity, -54);
    });

    // Published, the music is read from samples decoded ahead beside the file.
    [Fact]
    public void Music_decoded_ahead_sounds_as_its_file_does_and_loops_on_the_very_sample()
    {
        var loop = Music.All().MinBy(music => music.Frames)!;
        var length = loop.Frames * 2;
        mixer.Music.Play(Shipped("music", loop.Name));
        var fromFile = Listen(length + Second / 10);

        mixer.Music.Play(Published(loop.Name));
        var decoded = Listen(length + Second / 10);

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
            Listen(Second / 20);
            mixer.PlayEffect(clip, channel: 1);
            heard.Add(Listen(effect.Frames * 2 + Second / 10));
        }

        Assert.Equal(heard[0], heard[1]);
    });

    [Fact]
    public void Music_decoded_ahead_is_played_without_keeping_it_whole_or_making_garbage()
    {
        var clip = Published("bgm_1");
        var block = new float[1024];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();

        mixer.Music.Play(clip);
        for (var heard = 0; heard < 20 * Second; heard += block.Length)
            mixer.Mix(block);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore, 0, 16 << 10);
        Assert.InRange(block.Max(Math.Abs), 0.01f, 1);
    }

    [Fact]
    public void Muted_music_runs_on_and_paused_music_waits()
    {
        var clip = Shipped("music", "bgm_1");
        mixer.Music.Play(clip);
        var straight = Listen(2 * Second);

        mixer.Music.Play(clip);
        mixer.Music.IsMuted = true;
        Assert.Equal(0, Listen(Second).Max(Math.Abs));
        (mixer.Music.IsMuted, mixer.Music.IsPaused) = (false, true);
        Assert.Equal(0, Listen(Second).Max(Math.Abs));
        mixer.Music.IsPaused = false;

        Assert.Equal(straight[Second..], Listen(Second));
    }

    [Fact]
    public void A_pile_of_effects_stays_under_the_ceiling()
    {
        foreach (var effect in Effects.All())
            mixer.PlayEffect(Shipped("effects", effect.Name), channel: 0);

        Assert.InRange(Listen(Second).Max(Math.Abs), 0.8f, 1);
    }

    [Fact]
    public void A_missing_or_damaged_file_is_silence()
    {
        var damaged = new AudioClip(typeof(MixerTests).Assembly.Location);
        foreach (var clip in new[] { damaged, Shipped("music", "missing") })
        {
            mixer.Music.Play(clip);
            mixer.PlayEffect(clip, channel: 0);

            Assert.Equal(0, Listen(Second).Max(Math.Abs));
        }
    }

    AudioClip Published(string name, string folder = "music")
    {
        var copy = Path.Combine(scratch.FullName, $"{name}.ogg");
        File.Copy(ContentFolder.BesideProgram.PathOf($"audio/{folder}/{name}.ogg"), copy);
        AudioClip.Compile(copy);
        return new AudioClip(copy);
    }

    static AudioClip Shipped(string folder, string name) => new(ContentFolder.BesideProgram.PathOf($"audio/{folder}/{name}.ogg"));

    // In blocks, as a device asks for it.
    float[] Listen(int samples)
    {
        const int Block = 1024;
        var heard = new float[samples];
        for (var at = 0; at < samples; at += Block)
            mixer.Mix(heard.AsSpan(at, Math.Min(Block, samples - at)));
        return heard;
    }
}
