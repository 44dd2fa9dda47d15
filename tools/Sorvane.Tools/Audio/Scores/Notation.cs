namespace Sorvane.Tools.Audio.Scores;

/// <summary>
/// How the scores are written: one word to a step. <c>F#5</c> is a note (middle C is <c>C4</c>), <c>C5+E5</c> two at once,
/// <c>-</c> holds the note before it, <c>.</c> rests, and <c>|</c> ends a bar. Chords are written <c>C</c>, <c>Am</c> and <c>G7</c>.
/// </summary>
static class Notation
{
    public static string[] Words(string text) => text.Split([' ', '\n', '\r', '|'], StringSplitOptions.RemoveEmptyEntries);

    public static string[] Bars(string text) => text.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Every note with its step, its length in steps and its place among those struck with it.</summary>
    public static IEnumerable<(string Name, int Step, int Steps, int Voice)> Notes(string text)
    {
        var words = Words(text);
        return words.Index().Where(word => word.Item is not ("-" or ".")).SelectMany(word => word.Item.Split('+').Select(
            (name, voice) => (name, word.Index, 1 + words.Skip(word.Index + 1).TakeWhile(next => next == "-").Count(), voice)));
    }

    public static int Pitch(string note) => Semitone(note) + 12 * (note[^1] - '0' + 1);

    /// <summary>The root (1), third (3), fifth (5) and so on of a chord, with the root in the octave from the lowest note up.</summary>
    public static int ChordTone(string chord, string degree, string lowest)
    {
        var third = chord.Contains('m') ? 3 : 4;
        var root = Pitch(lowest) + (Semitone(chord) - Semitone(lowest) + 12) % 12;
        return root + degree switch
        {
            "1" => 0,
            "3" => third,
            "5" => 7,
            "8" => chord.EndsWith('7') ? 10 : 12,
            "10" => 12 + third,
            "12" => 19,
            _ => throw new FormatException($"A chord has no degree {degree}."),
        };
    }

    static int Semitone(string name) => "C.D.EF.G.A.B".IndexOf(name[0]) + (name.Contains('#') ? 1 : name.Contains('b') ? -1 : 0);
}
