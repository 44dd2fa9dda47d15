/*
 * Turns interleaved stereo samples into an Ogg Vorbis file by piping them, as raw 16-bit PCM,
 * through an oggenc process. Both a missing program and a non-zero exit code reach the caller as
 * an IOException.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Sorvane.Platform.Audio;

namespace Sorvane.Tools.Audio;

/// <summary>Writes Ogg Vorbis files by running oggenc.</summary>
static class OggEncoder
{
    public static void Write(string path, float[] stereo)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var encoder = Start(path);
        // Clamping comes first, so that a peak of 1.2 becomes 32767 and cannot overflow the short.
        var pcm = Array.ConvertAll(stereo, sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        // Closing the stream tells oggenc that the samples have ended. If it were still open at
        // WaitForExit, both processes would wait for each other.
        using (var input = encoder.StandardInput.BaseStream)
            input.Write(MemoryMarshal.AsBytes(pcm.AsSpan()));
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }

    static Process Start(string path)
    {
        // Without a fixed serial number, the same samples would give a different file each time.
        string[] arguments = ["--quiet", "--raw", $"--raw-rate={Mixer.SampleRate}", "--quality=5", "--serial=1", $"--output={path}", "-"];
        try
        {
            return Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception error)
        {
            throw new IOException("The encoder oggenc is missing. Install the package vorbis-tools.", error);
        }
    }
}
