using Sorvane.Platform.Audio;

namespace Sorvane.Tools.Audio.Synthesis;

/// <summary>A soft room for one ear: eight damped echoes side by side, smeared by three all-pass filters.</summary>
/// <param name="seconds">The time in which the room falls by 60 dB.</param>
/// <param name="spread">Samples added to every delay, so that the two ears hear different rooms.</param>
sealed class Reverb(double seconds, int spread)
{
    const double Brightness = 0.55;

    readonly double[][] echoes = Delays(spread, 1153, 1277, 1399, 1523, 1667, 1801, 1949, 2089);
    readonly double[][] smears = Delays(spread, 601, 419, 241);
    readonly double[] damped = new double[8];
    int position;

    public double Next(double sample)
    {
        var sum = 0.0;
        for (var e = 0; e < echoes.Length; e++)
        {
            ref var slot = ref echoes[e][position % echoes[e].Length];
            sum += slot / echoes.Length;
            damped[e] += (slot - damped[e]) * Brightness;
            slot = sample + damped[e] * Math.Exp(-6.9 * echoes[e].Length / (seconds * Mixer.SampleRate));
        }

        foreach (var smear in smears)
        {
            ref var slot = ref smear[position % smear.Length];
            var fed = sum + slot / 2;
            (sum, slot) = (slot - fed / 2, fed);
        }

        position++;
        return sum;
    }

    static double[][] Delays(int spread, params int[] lengths) => [.. lengths.Select(length => new double[length + spread])];
}
