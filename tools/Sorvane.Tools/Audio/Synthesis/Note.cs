namespace Sorvane.Tools.Audio.Synthesis;

/// <summary>Times are seconds, the pitch is in semitones with middle C at 60, and the pan runs from -1 to 1.</summary>
sealed record Note(Instrument Instrument, int Pitch, double Start, double Length, double Gain = 1, double Pan = 0)
{
    public double Hertz => 440 * Math.Pow(2, (Pitch - 69) / 12.0);
}
