using Sorvane.Tools.Audio.Synthesis;

namespace Sorvane.Tools.Audio.Scores;

/// <summary>Lays out a music loop section by section, in <see cref="Notation"/>. A step is an eighth note.</summary>
/// <param name="swing">How late every second step comes, as a part of a step.</param>
sealed class Tune(double beatsPerMinute, int stepsPerBar, double swing = 0)
{
    const double Level = -29;
    const double Strum = 0.011;

    readonly List<Note> notes = [];
    string[] chords = [];
    int firstBar;

    /// <summary>Begins a section. Two chords in a bar take half of it each.</summary>
    public Tune Section(string harmony)
    {
        firstBar += chords.Length;
        chords = Notation.Bars(harmony);
        return this;
    }

    /// <summary>Plays the written notes, over and over if they are shorter than the section.</summary>
    public Tune Play(Instrument instrument, double gain, double pan, string line, int octave = 0) =>
        Add(instrument, gain, pan, line, (name, _) => Notation.Pitch(name) + 12 * octave);

    /// <summary>Plays a pattern of chord degrees that follows the section's harmony.</summary>
    public Tune Accompany(Instrument instrument, double gain, double pan, string lowest, string pattern) =>
        Add(instrument, gain, pan, pattern, (degree, step) => Notation.ChordTone(ChordAt(step), degree, lowest));

    public Clip Loop(string name, double roomSeconds) =>
        new(name, TimeOf((firstBar + chords.Length) * stepsPerBar), Level, notes) { IsLoop = true, Room = (roomSeconds, 0.5) };

    Tune Add(Instrument instrument, double gain, double pan, string line, Func<string, int, int> pitch)
    {
        var bars = Notation.Bars(line);
        if (chords.Length % bars.Length != 0 || bars.Any(bar => Notation.Words(bar).Length != stepsPerBar))
            throw new FormatException($"This line does not fit {chords.Length} bars of {stepsPerBar} steps: {line}");

        foreach (var (name, step, steps, voice) in Notation.Notes(string.Join('|', Enumerable.Repeat(line, chords.Length / bars.Length))))
        {
            var at = firstBar * stepsPerBar + step;
            var length = TimeOf(at + steps) - TimeOf(at);
            notes.Add(new Note(instrument, pitch(name, step), TimeOf(at) + voice * Strum, length, gain * Stress(step), pan));
        }

        return this;
    }

    // Players lean on the first beat of a bar, and swell towards the middle of every four bars.
    double Stress(int step) => (step % stepsPerBar == 0 ? 1 : step % 2 == 0 ? 0.9 : 0.78)
        * (0.88 + 0.12 * Math.Abs(Math.Sin(Math.PI * step / (4 * stepsPerBar))));

    string ChordAt(int step)
    {
        var bar = Notation.Words(chords[step / stepsPerBar]);
        return bar[step % stepsPerBar * bar.Length / stepsPerBar];
    }

    double TimeOf(int step) => (step + step % 2 * swing) * 30 / beatsPerMinute;
}
