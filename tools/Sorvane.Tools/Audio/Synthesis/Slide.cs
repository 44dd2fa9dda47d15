namespace Sorvane.Tools.Audio.Synthesis;

/// <summary>A short pure tone that slides to its pitch from a multiple of it: bubbles from below, drums from above.</summary>
sealed record Slide(double From, double Ring) : Instrument
{
    public override bool IsTuned => false;

    public override float[] Play(double hertz, double seconds, Random random)
    {
        var phase = 0.0;
        return Shape(Ring, 0.004, Ring / 4, time =>
        {
            phase += Math.Tau * hertz / Rate * (1 + (From - 1) * Math.Exp(-time * 14 / Ring));
            return Math.Sin(phase) * Math.Pow(0.005, time / Ring);
        });
    }
}
