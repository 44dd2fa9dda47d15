namespace Sorvane.Tools.Audio.Synthesis;

/// <summary>A note that lasts as long as it is held: flutes, reeds and pads.</summary>
sealed record Blown(double Attack, double Release, params double[] Harmonics) : Instrument
{
    /// <summary>As a fraction of the pitch. It sets in gradually, as a player's does.</summary>
    public double Vibrato { get; init; }

    /// <summary>How far two quieter voices lie above and below the pitch, as a fraction of it.</summary>
    public double Chorus { get; init; }

    public double Breath { get; init; }

    public override float[] Play(double hertz, double seconds, Random random)
    {
        var air = new BandPass();
        var speed = 4.8 + random.NextDouble() * 0.6;
        var phase = 0.0;
        return Shape(seconds + Release / 2, Attack, Release, time =>
        {
            phase += Math.Tau * hertz / Rate * (1 + Vibrato * Ramp(time / 0.6) * Math.Sin(Math.Tau * speed * time));
            var tone = Tone(phase);
            if (Chorus > 0)
                tone += 0.25 * (Tone(phase * (1 + Chorus) + 1) + Tone(phase * (1 - Chorus) + 2));
            if (Breath > 0)
                tone += Breath * air.Next(random.NextDouble() * 2 - 1, hertz * 2);
            return tone * (0.35 + 0.15 * Math.Exp(-time * 2));
        });
    }

    // Each harmonic follows from the two below it, which saves all the sines but one.
    double Tone(double phase)
    {
        var (sine, cosine) = Math.SinCos(phase);
        var (below, sum) = (0.0, 0.0);
        foreach (var gain in Harmonics)
        {
            sum += gain * sine;
            (below, sine) = (sine, 2 * cosine * sine - below);
        }

        return sum;
    }
}
