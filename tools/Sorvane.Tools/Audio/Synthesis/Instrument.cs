using Sorvane.Platform.Audio;

namespace Sorvane.Tools.Audio.Synthesis;

/// <summary>Turns one note into mono samples that begin and end in silence.</summary>
abstract record Instrument
{
    protected const double Rate = Mixer.SampleRate;

    /// <summary>False for noises and slides, which have no one pitch to be in tune with.</summary>
    public virtual bool IsTuned => true;

    public abstract float[] Play(double hertz, double seconds, Random random);

    /// <summary>Rises from 0 to 1 without a corner, because a corner is heard as a click.</summary>
    public static double Ramp(double progress) => progress >= 1 ? 1 : progress <= 0 ? 0 : (1 - Math.Cos(Math.PI * progress)) / 2;

    protected static float[] Shape(double seconds, double attack, double release, Func<double, double> wave)
    {
        var samples = new float[(int)(seconds * Rate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i / Rate;
            samples[i] = (float)(wave(time) * Ramp(time / attack) * Ramp((seconds - time) / release));
        }

        return samples;
    }
}
