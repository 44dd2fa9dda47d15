using System.Collections.Concurrent;

namespace Sorvane.Platform.Audio;

/// <summary>Music and effects. A host with an audio device pulls their sum from <see cref="Mix"/> on a thread of its own.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    const int MaxVoices = 32;

    readonly ConcurrentQueue<AudioClip> starting = new();
    readonly List<(ISamples Clip, int Position)> voices = [];

    /// <summary>Raised with the channel for every effect that starts, heard or not.</summary>
    public event Action<AudioClip, int>? EffectPlayed;

    public MusicChannel Music { get; } = new();

    /// <summary>Set by the host. Without a device, nothing is decoded.</summary>
    public bool HasDevice { get; set; }

    /// <summary>Plays the clip once, over whatever the channel is playing.</summary>
    public void PlayEffect(AudioClip clip, int channel)
    {
        if (HasDevice && starting.Count < MaxVoices)
            starting.Enqueue(clip);
        EffectPlayed?.Invoke(clip, channel);
    }

    /// <summary>Decodes effects on another thread ahead of their first use.</summary>
    public void Preload(IReadOnlyCollection<AudioClip> clips)
    {
        if (HasDevice)
            Task.Run(() => clips.Sum(clip => clip.Whole.Length));
    }

    public void Mix(Span<float> stereo)
    {
        Music.Fill(stereo);
        while (starting.TryDequeue(out var effect))
            voices.Add((effect.Whole, 0));

        for (var v = voices.Count - 1; v >= 0; v--)
        {
            var (clip, position) = voices[v];
            var count = clip.AddTo(stereo, position);
            voices[v] = (clip, position + count);
            if (count < stereo.Length)
                voices.RemoveAt(v);
        }

        foreach (ref var sample in stereo)
            sample = Limit(sample);
    }

    // Many effects at once are bent under the ceiling rather than cut off at it.
    static float Limit(float sample)
    {
        const float Knee = 0.75f;
        var over = Math.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(over / (1 - Knee)), sample);
    }
}
