/*
 * Defines the instrument presets that the scores name directly, through using static, and attach
 * to their notes. When a clip is rendered, the note's instrument turns its pitch and length into
 * samples, so a change to a preset is heard in all the effects and loops that use it.
 */
using Sorvane.Tools.Audio.Synthesis;

namespace Sorvane.Tools.Audio.Scores;

/// <summary>The instruments that the effects and the music share.</summary>
static class Band
{
    public static readonly Struck Wood = new(0.13, (1, 1, 1), (2.57, 0.3, 0.45), (4.6, 0.1, 0.25)) { Attack = 0.0015 };
    public static readonly Struck Marimba = new(1.2, (1, 1, 1), (4, 0.25, 0.25), (9.9, 0.05, 0.08));
    public static readonly Struck Xylophone = new(0.6, (1, 1, 1), (3, 0.35, 0.4), (6.2, 0.1, 0.15));
    public static readonly Struck Kalimba = new(1.6, (1, 1, 1), (2, 0.1, 0.5), (5.9, 0.14, 0.1));
    public static readonly Struck Celesta = new(2.2, (1, 1, 1), (2, 0.25, 0.6), (3, 0.07, 0.35), (4, 0.08, 0.2));
    public static readonly Struck Chime = new(2.4, (1, 1, 1), (2.76, 0.2, 0.3), (5.4, 0.06, 0.12));
    public static readonly Struck Bell = new(3.2, (1, 1, 1), (2, 0.4, 0.7), (2.006, 0.2, 0.7), (3, 0.2, 0.45), (4.2, 0.1, 0.2));
    public static readonly Struck SteelPan = new(1.4, (1, 1, 1), (2.003, 0.55, 0.7), (3, 0.22, 0.4), (4.01, 0.07, 0.3)) { Attack = 0.007 };

    public static readonly Struck Harp = Struck.String(ring: 2, softness: 2.1);
    public static readonly Struck Guitar = Struck.String(ring: 1.8, softness: 1.6) with { IsDamped = true };
    public static readonly Struck Pizzicato = Struck.String(ring: 0.5, softness: 1.5);
    public static readonly Struck Bass = Struck.String(ring: 1.3, softness: 1.6) with { IsDamped = true, Attack = 0.009 };

    /// <summary>
    /// After the attack and the release come the gains of harmonics 1, 2, 3 and so on: here the
    /// octave sounds at 0.22 of the fundamental. Half the release is added to the time a note is
    /// held.
    /// </summary>
    public static readonly Blown Flute = new(0.06, 0.14, 1, 0.22, 0.09, 0.02) { Vibrato = 0.004, Breath = 0.12 };
    /// <summary>
    /// The 0 holds the place of the sixth harmonic, so that the last 0.04 falls on the seventh.
    /// </summary>
    public static readonly Blown Clarinet = new(0.04, 0.1, 1, 0.04, 0.4, 0.03, 0.14, 0, 0.04) { Breath = 0.05 };
    /// <summary>
    /// The chorus adds voices at 1.004 and 0.996 times the pitch, which for A4 at 440 Hz is about
    /// 1.8 Hz to either side.
    /// </summary>
    public static readonly Blown Accordion = new(0.05, 0.12, 1, 0.45, 0.3, 0.14, 0.09, 0.04) { Chorus = 0.004 };
    public static readonly Blown Ghost = new(0.12, 0.22, 1, 0.1, 0.03) { Vibrato = 0.014 };
    public static readonly Blown Pad = new(0.5, 0.9, 1, 0.3, 0.12, 0.04) { Chorus = 0.003 };

    public static readonly Slide Bubble = new(From: 0.5, Ring: 0.16);
    public static readonly Slide Drum = new(From: 1.6, Ring: 0.22);
    public static readonly Rustle Shaker = new(Sweep: 1, Swell: 0.15);
    public static readonly Rustle WhooshUp = new(Sweep: 4, Swell: 0.6);
    public static readonly Rustle WhooshDown = new(Sweep: 0.3, Swell: 0.3);
}
