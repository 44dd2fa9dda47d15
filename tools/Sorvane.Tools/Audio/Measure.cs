using System.Numerics;
using Sorvane.Platform.Audio;
using Sorvane.Tools.Audio.Synthesis;

namespace Sorvane.Tools.Audio;

/// <summary>What can be said about a sound without hearing it. Levels are decibels of interleaved stereo, below full scale.</summary>
static class Measure
{
    public static double Peak(IEnumerable<float> stereo) => Decibels(stereo.Max(Math.Abs));

    public static double Offset(float[] stereo) => Decibels(Math.Abs(stereo.Average()));

    /// <summary>The root mean square of the loudest stretch of that length.</summary>
    public static double Loudest(float[] stereo, double seconds)
    {
        var window = Math.Min((int)(seconds * Mixer.SampleRate) * 2, stereo.Length);
        var (energy, most) = (0.0, 0.0);
        for (var i = 0; i < stereo.Length; i++)
        {
            energy += stereo[i] * stereo[i] - (i < window ? 0 : stereo[i - window] * stereo[i - window]);
            most = Math.Max(most, energy);
        }

        return Decibels(Math.Sqrt(most / window));
    }

    /// <summary>The height of the sharpest step. Differencing eight times removes the tones and leaves a step 35 times as high.</summary>
    public static double Click(float[] stereo)
    {
        const int Passes = 8;
        var rest = stereo.ToArray();
        for (var pass = 0; pass < Passes; pass++)
        {
            for (var i = 0; i < rest.Length - 2; i++)
                rest[i] -= rest[i + 2];
        }

        return Peak(rest[..^(Passes * 2)]) - Decibels(35);
    }

    /// <summary>How far, in hundredths of a semitone, the strongest tone within a semitone lies from the note's pitch.</summary>
    public static double Mistuning(Note note)
    {
        var samples = note.Instrument.Play(note.Hertz, seconds: 0.5, new Random(0));
        return Math.Abs(Enumerable.Range(-100, 201).MaxBy(cents => Strength(samples, note.Hertz * Math.Pow(2, cents / 1200.0))));
    }

    static double Strength(float[] mono, double hertz)
    {
        var turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz / Mixer.SampleRate);
        var sum = Complex.Zero;
        foreach (var sample in mono)
            sum = sum * turn + sample;
        return sum.Magnitude;
    }

    static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);
}
