using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using Sorvane.Platform.Audio;
using static SDL.SDL3;

namespace Sorvane.Desktop.Sdl;

/// <summary>
/// Feeds the default audio device from the mixer, on the device's own thread, while the mixer's reader reads the files on
/// another. Without a device it does nothing.
/// </summary>
sealed unsafe class AudioOutput : IDisposable
{
    readonly Mixer mixer;
    readonly ILogger log;
    readonly float[] buffer = new float[2048];
    readonly SDL_AudioStream* stream;
    readonly IDisposable? reader;
    GCHandle<AudioOutput> self;
    bool hasFailed;

    public AudioOutput(Mixer mixer, ILogger log)
    {
        (this.mixer, this.log) = (mixer, log);
        self = new GCHandle<AudioOutput>(this);

        using var quiet = new MutedErrorStream();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnHungry, GCHandle<AudioOutput>.ToIntPtr(self));
        mixer.HasDevice = stream != null;
        reader = stream != null ? mixer.StartReader() : null;
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (stream != null)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        reader?.Dispose();
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnHungry(nint owner, SDL_AudioStream* stream, int neededBytes, int totalBytes) =>
        GCHandle<AudioOutput>.FromIntPtr(owner).Target.Feed(neededBytes / (2 * sizeof(float)) * 2);

    void Feed(int samples)
    {
        try
        {
            for (; samples > 0; samples -= buffer.Length)
            {
                var part = buffer.AsSpan(0, Math.Min(samples, buffer.Length));
                mixer.Mix(part);
                fixed (float* data = part)
                    SDL_PutAudioStreamData(stream, (nint)data, part.Length * sizeof(float));
            }
        }
        catch (Exception error)
        {
            // An exception that reached the device's thread would end the process, and a damaged sound is not worth that.
            if (!hasFailed)
                log.LogError(error, "A sound could not be played");
            hasFailed = true;
        }
    }
}
