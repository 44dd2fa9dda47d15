/*
 * Composes the looping music. Each piece creates one Tune and calls its local Section function for
 * each line of chords; that begins a section, lays down the accompaniment common to the piece and
 * returns the same Tune, so what is chained after it joins that section only. Loop comes last,
 * because it takes the length from the sections laid so far. Each bar must have exactly
 * stepsPerBar words, and the number of bars in a line must divide that of its section, or Tune
 * throws a FormatException.
 */
using Sorvane.Tools.Audio.Synthesis;
using static Sorvane.Tools.Audio.Scores.Band;

namespace Sorvane.Tools.Audio.Scores;

/// <summary>The five loops. Their keys all hold the notes C, D, E, G and A, which the effects are made of.</summary>
static class Music
{
    public static Clip[] All() => [Orchard(), Bakery(), Seaside(), Woodland(), PumpkinPatch()];

    /// <summary>A stroll in C major, for the lobby too: the marimba has the tune, the flute answers.</summary>
    static Clip Orchard()
    {
        // The closing bar line is needed because the phrases are joined as plain strings. Without
        // it, the last bar here and the first of the next phrase would run together and fail the
        // check on bar length.
        const string Opening = "E5 - G5 - C6 - G5 E5 | D5 - G5 - B5 - - . | C5 - E5 - A5 - G5 E5 | G5 - - E5 B4 - - . |";
        const string Question = "A4 - C5 - F5 - G5 A5 | G5 - E5 - C5 - D5 E5 | F5 - E5 - D5 - A4 C5 | D5 - - - . . C5 D5";
        const string Answer = "A4 - C5 - F5 - G5 A5 | G5 - E5 - C6 - G5 E5 | F5 - A5 - G5 - D5 - | C5 - - - - - . .";
        // A line break ends a bar just as | does, so the rows need no bar line at their ends.
        const string Middle = """
            A5 - - G5 A5 - C6 - | B5 - - A5 G5 - D5 - | G5 - - E5 G5 - B5 - | A5 - - G5 E5 - - .
            F5 - - E5 D5 - F5 - | G5 - - F5 E5 - G5 - | A5 - G5 - F5 - A5 - | G5 - - - D5 - . .
            """;
        // A hold carries on across bar lines: the first G4 lasts 8 + 4 = 12 steps.
        const string Counter = """
            G4 - - - - - - - | - - - - D4 - - - | E4 - - - - - - - | - - - - G4 - - .
            F4 - - - A4 - - - | G4 - - - E4 - - - | D4 - - - B3 - - - | E4 - - - - - . .
            """;
        // A step lasts 30 / 96 = 0.3125 s, and the swing delays every second one by 0.14 of that,
        // about 0.044 s.
        var tune = new Tune(beatsPerMinute: 96, stepsPerBar: 8, swing: 0.14);
        Section("C | G | Am | Em | F | C | Dm | G").Play(Marimba, 1, 0.1, Opening + Question);
        // In the bar "Dm G", steps 0 to 3 follow Dm and steps 4 to 7 follow G. The wood's two bars
        // are repeated four times to fill the eight.
        Section("C | G | Am | Em | F | C | Dm G | C").Play(Marimba, 0.95, 0.1, Opening + Answer).Play(Flute, 0.3, 0.4, Counter)
            .Play(Wood, 0.14, -0.5, ". . G5 . . . G5 . | . . G5 . . . G5 C6");
        Section("F | G | Em | Am | Dm | Em | F | G").Play(Flute, 0.75, 0.1, Middle)
            .Accompany(Pad, 0.1, -0.1, "G3", "1+3+5 - - - - - - -")
            .Accompany(Celesta, 0.16, 0.5, "C5", ". . . . . . . . | . . . . . 3 5 8");
        // Three sections of 8 bars make 192 steps, exactly 60 s. The last chord, G, leads back to
        // the C at the start.
        return tune.Loop("bgm_1", roomSeconds: 1.5);

        // The named low note sets the range of the roots: from E2 the bass plays C as C3 but F as
        // F2. Play ignores the chords, so the shaker's notes stay the same throughout.
        Tune Section(string chords) => tune.Section(chords)
            .Accompany(Guitar, 0.3, -0.35, "E3", "1 - 3+5 8 1 - 3+5 8")
            .Accompany(Bass, 0.5, 0, "E2", "1 - - . 1 - 5 .")
            .Play(Shaker, 0.07, 0.5, ". C8 . C8 . C8 . C8");
    }

    /// <summary>A café waltz in F major, for celesta and accordion.</summary>
    static Clip Bakery()
    {
        // This phrase has two bars and those that follow it have six, which together fill a
        // section of eight.
        const string Opening = "A4 - C5 - F5 - | A5 - - G5 F5 - |";
        const string Question = "G5 - D5 - Bb4 - | E5 - - - . . | G4 - Bb4 - D5 - | G5 - - F5 E5 - | F5 - C5 - A4 - | G4 - - - . .";
        const string Answer = "Bb5 - F5 - D5 - | G5 - - - . . | A5 - F5 - C5 - | Bb4 - - E5 G5 - | F5 - - - - - | . . . . A4 C5";
        const string Middle = "D5 E5 F5 - A5 - | E5 - - - C5 - | Bb4 C5 D5 - F5 - | C5 - - - A4 - |";
        const string Away = "G4 A4 Bb4 - D5 - | F5 - E5 - D5 - | B4 - D5 - F5 - | E5 - - - . .";
        const string Home = "Bb4 C5 D5 - G5 - | A5 - G5 - F5 - | D5 - G5 - F5 - | E5 - C5 - Bb4 -";
        var tune = new Tune(beatsPerMinute: 116, stepsPerBar: 6, swing: 0.08);
        Section("F | F | Gm | C | Gm | C7 | F | C7").Play(Celesta, 0.75, 0.15, Opening + Question);
        Section("F | F7 | Bb | Gm | F | C7 | F | F").Play(Celesta, 0.75, 0.15, Opening + Answer)
            .Accompany(Clarinet, 0.24, 0.4, "A3", "3 - - - - - | 5 - - - 3 -");
        Section("Dm | Am | Bb | F | Gm | Dm | G7 | C").Play(Accordion, 0.65, 0.1, Middle + Away);
        // The celesta doubles the accordion an octave higher from the same constants, so a change
        // to the tune reaches both.
        Section("Dm | Am | Bb | F | Gm | F | Gm | C7").Play(Accordion, 0.62, 0.1, Middle + Home)
            .Play(Celesta, 0.2, 0.5, Middle + Home, octave: 1);
        return tune.Loop("bgm_2", roomSeconds: 1.3);

        // On a seventh chord, degree 8 gives the minor seventh and not the octave: over C7, 3+5+8
        // sounds E4, G4 and Bb4.
        Tune Section(string chords) => tune.Section(chords)
            .Accompany(Pizzicato, 0.28, -0.35, "E3", ". . 3+5+8 . 3+5+8 .")
            .Accompany(Bass, 0.6, 0, "E2", "1 - - . . . | 1 - - . 5 .")
            .Play(Shaker, 0.06, 0.5, ". . G7 . G7 . | . . G7 . G7 G7");
    }

    /// <summary>A lazy calypso in G major, for steel pan over the surf.</summary>
    static Clip Seaside()
    {
        const string Opening = "B4 - . D5 - . G5 - | E5 - . G5 - E5 C5 - | A4 - . D5 - . F#5 - | G5 - . D5 - - . . |";
        const string Question = "B4 - . D5 - . G5 - | A5 - . G5 - E5 G5 - | F#5 - . E5 - D5 E5 - | D5 - - - . . . .";
        const string Answer = "B5 - . G5 - . D5 - | E5 - . G5 - A5 G5 - | F#5 - . D5 - E5 F#5 - | G5 - - - . . . .";
        const string Middle = """
            . G5 G5 E5 G5 - B5 - | F#5 - - D5 - - . . | . E5 E5 C5 E5 - G5 - | D5 - - B4 - - . .
            . C5 C5 A4 C5 - E5 - | G5 - - E5 - - B4 - | C5 - E5 - G5 - E5 - | D5 - - - A4 - . .
            """;
        var tune = new Tune(beatsPerMinute: 104, stepsPerBar: 8);
        Section("G | C | D | G | G | C | D | D").Play(SteelPan, 0.85, 0.1, Opening + Question);
        Section("G | C | D | G | G | C | D | G").Play(SteelPan, 0.85, 0.1, Opening + Answer)
            .Accompany(Marimba, 0.28, 0.5, "G3", ". 3 5 . 8 5 . 3");
        Section("Em | Bm | C | G | Am | Em | C | D").Play(Flute, 0.65, 0.1, Middle)
            .Accompany(SteelPan, 0.22, 0.45, "G3", "3+5 . . 3+5 . . 3+8 .");
        return tune.Loop("bgm_3", roomSeconds: 1.3);

        // The notes of a chord start 0.011 s apart in the order written, so 1+3+5 is strummed
        // upwards and 5+3+1 downwards. The whoosh is one note held over 20 steps, about 5.8 s,
        // then 12 steps of rest, twice in each section.
        Tune Section(string chords) => tune.Section(chords)
            .Accompany(Guitar, 0.17, -0.4, "G3", ". 1+3+5 . 5+3+1 . 1+3+5 . 5+3+1")
            .Accompany(Bass, 0.5, 0, "E2", "1 - . 3 - . 5 -")
            .Play(Drum, 0.2, -0.2, ". . G3 . . . D4 D4 | . . G3 . . D4 G3 .")
            .Play(Shaker, 0.06, 0.5, "D8 . D8 D8 D8 . D8 D8")
            .Play(WhooshDown, 0.07, -0.6, "D6 - - - - - - - | - - - - - - - - | - - - - . . . . | . . . . . . . .");
    }

    /// <summary>A lullaby in A minor and six-eight time, for harp and flute, with bells for fireflies.</summary>
    static Clip Woodland()
    {
        const string Opening = "E5 - - A5 - B5 | C6 - - A5 - - | G5 - E5 C5 - E5 | D5 - - - - . |";
        const string Question = "E5 - - A5 - B5 | C6 - A5 F5 - A5 | F5 - E5 D5 - F5 | E5 - - - - .";
        const string Answer = "C5 - - F5 - G5 | A5 - F5 D5 - F5 | E5 - D5 B4 - G4 | A4 - - - - .";
        const string Middle = """
            G5 - E5 G5 - C6 | B5 - - G5 - D5 | A5 - F5 A5 - C6 | G5 - - E5 - -
            F5 - D5 F5 - A5 | E5 - - C5 - E5 | F5 - E5 C5 - A4 | B4 - - - - .
            """;
        // The tempo counts quarter notes even in six-eight time: a step lasts 30 / 86 = 0.35 s and
        // a bar about 2.1 s.
        var tune = new Tune(beatsPerMinute: 86, stepsPerBar: 6);
        Section("Am | F | C | G | Am | F | Dm | Em").Play(Kalimba, 0.9, 0.1, Opening + Question);
        Section("Am | F | C | G | F | Dm | Em | Am").Play(Flute, 0.6, 0.1, Opening + Answer)
            .Accompany(Chime, 0.1, 0.6, "E5", ". . . . . . | . . . . 8 5");
        // Both instruments read Middle, the flute an octave lower, so they stay together when it
        // is edited.
        Section("C | G | F | C | Dm | Am | F | Em").Play(Celesta, 0.65, 0.1, Middle).Play(Flute, 0.26, 0.4, Middle, octave: -1);
        return tune.Loop("bgm_4", roomSeconds: 2.4);

        // Over Am the harp plays A3 E4 A4 C5 A4 E4; degree 10 is the third an octave up, and is
        // minor or major with the chord.
        Tune Section(string chords) => tune.Section(chords)
            .Accompany(Harp, 0.3, -0.35, "D3", "1 5 8 10 8 5")
            .Accompany(Pad, 0.09, 0.3, "G3", "1+3+5 - - - - -")
            .Accompany(Bass, 0.4, 0, "E2", "1 - - - - -")
            .Play(Wood, 0.08, 0.5, ". . . A4 . . | . . . A4 . E5")
            .Play(Shaker, 0.035, -0.5, ". . A7 . . A7");
    }

    /// <summary>Skeletons on tiptoe in A minor, and a ghost who would rather sing than frighten anyone.</summary>
    static Clip PumpkinPatch()
    {
        const string Opening = "A4 . C5 . E5 D#5 E5 . | C5 . A4 . E4 . . . | D5 . F5 . A5 G#5 A5 . | E5 . C5 . A4 . . . |";
        const string Question = "F5 . E5 F5 A5 . F5 . | E5 . D#5 E5 C5 . A4 . | B4 . D#5 . F#5 . D#5 . | E5 . D5 . B4 . G#4 .";
        const string Answer = "F5 . E5 F5 A5 . C6 . | A5 . G#5 A5 E5 . C5 . | B4 C5 D5 . B4 . G#4 . | A4 . E4 . A4 . . .";
        const string Middle = """
            F5 - - - A5 - - - | E5 - - - - D#5 E5 - | D5 - - - F5 - A5 - | C6 - - - A5 - - .
            Bb5 - - - F5 - D5 - | E5 - - - C5 - A4 - | D#5 - - - F#5 - - - | G#5 - - - E5 - . .
            """;
        // The strongest swing of the loops: every second step comes 0.28 × 30 / 116 = 0.07 s late.
        var tune = new Tune(beatsPerMinute: 116, stepsPerBar: 8, swing: 0.28);
        Section("Am | Am | Dm | Am | F | Am | B7 | E7").Play(Xylophone, 1.1, 0.15, Opening + Question);
        Section("Am | Am | Dm | Am | F | Am | E7 | Am").Play(Xylophone, 1, 0.15, Opening + Answer)
            .Play(Clarinet, 0.4, -0.15, Opening + Answer, octave: -1);
        // The celesta answers in every second bar, falling through the chord: over Am it plays C6
        // A5 E5 C5 A4.
        Section("Dm | Am | Dm | Am | Bb | Am | B7 | E7").Play(Ghost, 0.55, 0.1, Middle)
            .Accompany(Celesta, 0.15, 0.5, "E4", ". . . . . . . . | . . 10 8 5 3 1 .");
        return tune.Loop("vq_halloween_popup_bgm_loop", roomSeconds: 1.8);

        // The bell's pattern is four bars long with a single note, so it tolls on the first beat
        // of bars 1 and 5 of a section.
        Tune Section(string chords) => tune.Section(chords)
            .Accompany(Pizzicato, 0.25, -0.4, "E3", ". . 3+5+8 . . . 3+5+8 .")
            .Accompany(Bass, 0.6, 0, "E2", "1 . . . 5 . . . | 1 . . . 5 . 3 .")
            .Accompany(Bell, 0.2, -0.2, "E3", "1 . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . . .")
            .Play(Wood, 0.16, 0.55, ". . E5 . . . A4 . | . . E5 . . E5 A4 A4");
    }
}
