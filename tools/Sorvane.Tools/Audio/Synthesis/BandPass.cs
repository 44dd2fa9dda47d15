/*
 * Keeps the part of a signal around a centre that may move with each sample; an instance remembers
 * one signal's past, so each note needs its own.
 */
using Sorvane.Platform.Audio;

namespace Sorvane.Tools.Audio.Synthesis;

/// <summary>A state-variable filter, which stays stable while its centre moves.</summary>
sealed class BandPass
{
    const double Width = 0.8;

    double band;
    double low;

    public double Next(double sample, double hertz)
    {
        // The tangent has its pole at half the sample rate, so hertz must stay below that.
        var gain = Math.Tan(Math.PI * hertz / Mixer.SampleRate);
        var passed = (band + gain * (sample - low)) / (1 + gain * (gain + Width));
        band = 2 * passed - band;
        low += 2 * gain * passed;
        // The peak would be 1 / Width; this brings it to 1.
        return passed * Width;
    }
}
