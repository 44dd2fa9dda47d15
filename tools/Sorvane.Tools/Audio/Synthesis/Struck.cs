using System.Numerics;

namespace Sorvane.Tools.Audio.Synthesis;

/// <summary>A bar, bell or string: a few modes, each a multiple of the pitch, that die away at their own speeds.</summary>
/// <param name="Ring">The seconds in which an A4 falls by 60 dB. Higher notes ring shorter.</param>
sealed record Struck(double Ring, params (double Ratio, double Gain, double Ring)[] Modes) : Instrument
{
    const double HighestMode = 9000;
    const double Damping = 0.14;

    public double Attack { get; init; } = 0.002;

    /// <summary>A hand stops the note at its end.</summary>
    public bool IsDamped { get; init; }

    /// <summary>A string plucked a fifth of the way along. The greater the softness, the weaker its upper harmonics.</summary>
    public static Struck String(double ring, double softness) =>
        new(ring, [.. Enumerable.Range(1, 9).Select(n => (n, Math.Sin(n * Math.PI / 5) * 1.5 / Math.Pow(n, softness), 2.0 / (n + 1)))])
        {
            Attack = 0.004,
        };

    public override float[] Play(double hertz, double seconds, Random random)
    {
        var ring = Ring * Math.Pow(440 / hertz, 0.4);
        var modes = Modes.Where(mode => mode.Ratio * hertz < HighestMode).ToArray();
        var phasors = modes.Select(mode => new Complex(mode.Gain, 0)).ToArray();
        var turns = modes.Select(mode => Complex.FromPolarCoordinates(
            Math.Pow(0.001, 1 / (ring * mode.Ring * Rate)), Math.Tau * hertz * mode.Ratio / Rate)).ToArray();

        return Shape(IsDamped ? Math.Min(ring, seconds + Damping) : ring, Attack, Math.Min(Damping, ring / 4), _ =>
        {
            var sum = 0.0;
            for (var m = 0; m < phasors.Length; m++)
                sum += (phasors[m] *= turns[m]).Imaginary;
            return sum;
        });
    }
}
