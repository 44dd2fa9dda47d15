namespace Sorvane.Tools.Audio.Synthesis;

/// <summary>Noise around the pitch, sweeping to a multiple of it: shakers, whooshes and surf.</summary>
/// <param name="Swell">The part of the note that it grows for.</param>
sealed record Rustle(double Sweep, double Swell) : Instrument
{
    public override bool IsTuned => false;

    public override float[] Play(double hertz, double seconds, Random random)
    {
        var (first, second) = (new BandPass(), new BandPass());
        return Shape(seconds, seconds * Swell, seconds * (1 - Swell), time =>
        {
            var centre = hertz * Math.Pow(Sweep, time / seconds);
            return second.Next(first.Next(random.NextDouble() * 2 - 1, centre), centre) * Math.Sqrt(3000 / centre);
        });
    }
}
