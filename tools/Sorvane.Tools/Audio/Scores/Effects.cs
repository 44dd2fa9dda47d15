/*
 * Builds the short sound effects as clips, each from a name, a length in seconds, a loudness and
 * one or more runs of notes. Run reads a line of notation and times its notes by the step, counted
 * from the run's own start; Effect gathers the runs into one Clip, whose Render mixes them, adds
 * the room and sets the level. Sound past the clip's length is cut off, and the mix fades over its
 * last third: an effect of 0.9 s begins to fade at 0.6 s.
 */
using Sorvane.Tools.Audio.Synthesis;
using static Sorvane.Tools.Audio.Scores.Band;

namespace Sorvane.Tools.Audio.Scores;

/// <summary>Every effect, in C major or its A minor. The more often one is heard, the shorter and softer it is.</summary>
static class Effects
{
    /// <summary>
    /// Decibels below full scale. Render scales the finished mix until its loudest tenth of a
    /// second reaches this level, so the gain of a run only sets the balance within its effect:
    /// halving all the gains would change nothing. Plain lies 2.5 dB higher, which is 1.33 times
    /// the amplitude.
    /// </summary>
    const double Soft = -21;
    const double Plain = -18.5;
    const double Festive = -16.5;

    public static Clip[] All() => [.. Interface(), .. Board(), .. Skins(), .. Results(), .. Rewards(), .. Events()];

    /// <summary>
    /// Leading rests delay a run by whole steps, and the at argument by seconds. In the opening
    /// popup, the marimba's ". G5" at a step of 0.06 sounds together with the bubble's second note,
    /// C5, at 0.06 s.
    /// </summary>
    static Clip[] Interface() =>
    [
        // Every button and every tile: a dry knock that never outstays a fast finger.
        Effect("kd_qvl_common_click", 0.14, Soft, Run(Wood, "G5"), Run(Wood, "G4", gain: 0.5)) with { Room = (0.2, 0.1) },
        Effect("kd_qvl_common_popup_open", 0.4, Soft, Run(Bubble, "G4 C5", 0.06), Run(Marimba, ". G5", 0.06, 0.5)),
        Effect("kd_qvl_common_popup_close", 0.3, Soft, Run(Bubble, "E5", gain: 0.7), Run(Marimba, "G4 C4", 0.06, 0.7)),
        Effect("kd_qvl_prop_select_button", 0.35, Soft, Run(Kalimba, "E5 A5", 0.05), Run(Bubble, "A4", gain: 0.5)),
        Effect("kd_qvl_prop_select_intro", 0.9, Plain, Run(Marimba, "C5 E5 G5", 0.15), Run(Bubble, "C4 E4 G4", 0.15, 0.7)),
        Effect("kd_qvl_lobby_prop_Install", 1, Plain, Run(Drum, "C3", gain: 0.8), Run(Wood, "C5 G5", 0.07),
            Run(Celesta, ". . . G5 C6 E6 G6", 0.05, 0.45)),
    ];

    /// <summary>
    /// A run of one word lasts one step, so the step of a whoosh is its length: 0.45 s for the
    /// first tile. The wheel slows down by its rests: nine knocks 0.05 s apart, then A5 at 0.5 s,
    /// C6 at 0.6, D6 at 0.75 and the chime at 0.9.
    /// </summary>
    static Clip[] Board() =>
    [
        Effect("kd_qvl_ingame_start", 1.2, Plain, Run(Marimba, "G4 C5 E5 G5 . C5+C6", 0.08), Run(Chime, "G6", gain: 0.3, at: 0.4)),
        Effect("kd_qvl_ingame_start_tile_1", 0.8, Soft, Run(WhooshUp, "C5", 0.45), Run(Harp, "C4 E4 G4 A4 C5 D5 E5 G5", 0.05, 0.5)),
        Effect("kd_qvl_ingame_start_tile_put", 0.12, Soft - 2, Run(Wood, "C5 G4", 0.025)) with { Room = (0.2, 0.1) },
        Effect("kd_qvl_stack_tile_wheel", 1.4, Soft, Run(Wood, "C5 E5 G5 C5 E5 G5 C5 E5 G5 . A5 . C6 . . D6", 0.05),
            Run(Chime, "E6", gain: 0.5, at: 0.9)),
        Effect("kd_qvl_useditem_undo", 0.55, Plain, Run(Kalimba, "A5 G5 E5 C5", 0.05), Run(WhooshDown, "C7", 0.3, 0.7)),
        Effect("kd_qvl_useditem_shuffle", 0.95, Plain, Run(Xylophone, "C5 G5 D5 A5 E5 C6 G5 D6 A5 E6", 0.05),
            Run(WhooshUp, "G5", 0.5, 0.9)),
        Effect("kd_qvl_useditem_stock", 0.7, Plain, Run(Bubble, "C5 E5 G5", 0.08), Run(Marimba, ". . . C5+C6", 0.08, 0.6),
            Run(WhooshUp, "E5", 0.3, 0.6)),
    ];

    // Three tiles, three notes, on the lead instrument of the skin's music.
    static Clip[] Skins() =>
    [
        Effect("kd_qvl_tile_destroy_1", 0.55, Plain, Run(Marimba, "E5 G5 C6", 0.055), Run(Bubble, "C5", gain: 0.6)),
        Effect("kd_qvl_tile_destroy_2", 0.55, Plain, Run(Celesta, "C5 A5 C6", 0.055), Run(Shaker, "C7 G6", 0.05, 0.5)),
        Effect("kd_qvl_tile_destroy_3", 0.55, Plain, Run(Bubble, "G4 D5 G5", 0.055), Run(SteelPan, ". D5 G5", 0.055, 0.6)),
        Effect("kd_qvl_tile_destroy_4", 0.65, Plain, Run(Kalimba, "A4 E5 A5", 0.055), Run(Chime, ". . E6", 0.06, 0.25)),
        Effect("kd_qvl_select_tile_2", 1.2, Plain, Run(Celesta, "A4 C5 G5 A5 . C6", 0.09), Run(Accordion, "C4+A4", 0.6, 0.35)),
        Effect("kd_qvl_select_tile_3", 1.3, Plain, Run(SteelPan, "G4 . D5 E5 . G5", 0.08), Run(WhooshDown, "G6", 1.1, 0.6),
            Run(Bubble, "D5 A5 D6", 0.07, 0.4, at: 0.55)),
        Effect("kd_qvl_select_tile_4", 1.4, Plain, Run(Harp, "A3 E4 A4 C5", 0.08), Run(Chime, "E6 A6 G6 E6", 0.1, 0.4, at: 0.32)),
    ];

    /// <summary>
    /// The runs of the intro meet at 0.72 s: the marimba's chord is its ninth word, at 8 × 0.09,
    /// the flute's C6 comes at 0.27 + 5 × 0.09, and the harp starts there. After a change to one
    /// step, the other times must be worked out again.
    /// </summary>
    static Clip[] Results() =>
    [
        Effect("kd_qvl_result_popup_clear_1_intro", 2.2, Festive, Run(Marimba, "G4 C5 E5 G5 . E5 G5 . C5+E5+C6", 0.09),
            Run(Flute, "G5 - E5 G5 - C6 - - - - - -", 0.09, 0.7, at: 0.27), Run(Harp, "C3+G3+E4", gain: 0.5, at: 0.72),
            Run(Chime, "E6 G6 C7", 0.08, 0.25, at: 0.85)),
        Effect("kd_qvl_result_popup_clear_2_jewel", 0.9, Plain, Run(Celesta, "G5 A5 C6 D6 E6 G6", 0.045), Run(WhooshUp, "G5", 0.35, 0.6)),
        Effect("kd_qvl_result_popup_clear_3_point", 1.1, Plain, Run(Kalimba, "C5 D5 E5 G5 A5 C6 D6 E6", 0.065)),
        Effect("kd_qvl_result_popup_clear_4_button", 0.45, Soft, Run(Bubble, "G4 G5", 0.08), Run(Marimba, ". C5+E5", 0.08, 0.5)),
        Effect("kd_qvl_result_popup_serial", 0.9, Plain, Run(Marimba, "G4+D5 C5+G5", 0.1), Run(Bell, ". C6", 0.1, 0.5)),
        Effect("kd_qvl_result_popup_fail", 1.7, Plain, Run(Marimba, "E5 D5 C5 A4+A3", 0.2), Run(Clarinet, "G4 F4 E4 C4 - -", 0.2, 0.5)),
    ];

    /// <summary>
    /// Soft - 2 puts the gold at -23 dB. In the reward popup the celesta and the harp share a step
    /// of 0.11, so that their last chords, both the fifth word, fall together at 0.44 s.
    /// </summary>
    static Clip[] Rewards() =>
    [
        Effect("kd_qvl_ingame_gold_get", 0.28, Soft - 2, Run(Chime, "C6 G6", 0.04)),
        Effect("kd_qvl_jewel_get_single", 0.45, Soft, Run(Chime, "E6 A6", 0.06)),
        Effect("kd_qvl_jewel_get_grop", 0.9, Soft, Run(Chime, "E6 G6 D6 A6 E6 C7 G6 A6 C7", 0.05), Run(Shaker, "C8 D8 C8 E8", 0.1, 0.3)),
        Effect("kd_qvl_ingame_random_jewel_get", 0.7, Plain, Run(Bubble, "G5"), Run(Celesta, ". C6 G5 E6", 0.06, 0.7)),
        Effect("kd_qvl_common_box_reward_1", 0.8, Plain, Run(Wood, "G4 A4 G4 C5", 0.06), Run(Celesta, "E5+C6", gain: 0.5, at: 0.25)),
        Effect("kd_qvl_common_box_reward_2", 1.6, Festive, Run(Drum, "G3"), Run(Harp, "C4 G4 C5 E5 G5 A5", 0.045, 0.7),
            Run(Bell, "E5+C6", gain: 0.5, at: 0.28), Run(Chime, "G6 E6 A6 C7", 0.09, 0.25, at: 0.42)),
        Effect("kd_qvl_common_popup_reward", 1.6, Festive, Run(Celesta, "C5+E5 D5+G5 E5+A5 . G5+C6", 0.11),
            Run(Harp, "C4 . . . C3+G3+E4", 0.11, 0.7)),
        Effect("kd_qvl_piggy_full", 1.2, Plain, Run(Chime, "G6 E6 A6 G6", 0.05, 0.4), Run(Bubble, "C4 G4", 0.12, at: 0.1),
            Run(Bell, "G5+C6", gain: 0.5, at: 0.36)),
    ];

    /// <summary>
    /// The fanfare's accordion chord and last drum are both the seventh word at a step of 0.09, and
    /// the bell's start of 0.54 is that same 6 × 0.09. The winter pad is a single word, so its
    /// chord is held for the whole step of 1.3 s.
    /// </summary>
    static Clip[] Events() =>
    [
        Effect("kd_qvl_pass_move", 0.7, Soft, Run(Marimba, "C5 D5 E5 G5", 0.09), Run(WhooshUp, "C5", 0.4, 0.6)),
        Effect("kd_qvl_pass_unlock", 1.1, Plain, Run(Wood, "A5 D5", 0.06), Run(Bell, "G5 C6 E6", 0.07, 0.5, at: 0.15)),
        Effect("kd_qvl_tournament_start", 1.7, Festive, Run(Accordion, "G4 . G4 C5 . E5 C5+E5+G5 - - - - -", 0.09),
            Run(Drum, "G3 . G3 C3 . . C3", 0.09, 0.7), Run(Bell, "C6", gain: 0.4, at: 0.54)),
        Effect("vq_halloween_pick_1", 0.7, Plain, Run(Xylophone, "A4 C5 E5", 0.06), Run(Bubble, "A4", gain: 0.7),
            Run(Ghost, "A5", 0.3, 0.35, at: 0.14)),
        Effect("vq_halloween_pick_2", 1.4, Festive, Run(Xylophone, "A4 C5 E5 D#5 E5 A5", 0.07), Run(Bell, "A4+E6", gain: 0.4, at: 0.35),
            Run(Ghost, "E5 A5 - -", 0.17, 0.6, at: 0.3)),
        Effect("vq_winter_event_start_popup", 2.1, Festive, Run(Bell, "G5 . E5 G5 A5 . E5+C6", 0.13),
            Run(Shaker, "E8 D8 E8 D8 E8 D8 E8 D8 E8 -", 0.13, 0.5), Run(Pad, "C4+G4+E5", 1.3, 0.3)),
    ];

    /// <summary>
    /// The name gives the file its name and also feeds the seed of the clip's noises, so renaming
    /// an effect can change its sound. So can reordering its runs, because the notes draw from one
    /// random sequence in turn.
    /// </summary>
    static Clip Effect(string name, double seconds, double level, params IEnumerable<Note>[] runs) =>
        new(name, seconds, level, [.. runs.SelectMany(run => run)]);

    // Times are seconds. Low notes lie a little to the left and high ones to the right, as on the instrument.
    static IEnumerable<Note> Run(Instrument instrument, string line, double step = 0.1, double gain = 1, double at = 0) =>
        from note in Notation.Notes(line)
        let pitch = Notation.Pitch(note.Name)
        select new Note(instrument, pitch, at + note.Step * step, note.Steps * step, gain, Math.Clamp((pitch - 76) / 70.0, -0.3, 0.3));
}
