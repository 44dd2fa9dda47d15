/*
 * Decodes each clip's file, splits the clips into loops and effects, and holds ten measures
 * against upper limits. AtMost prints the worst file for a measure and returns whether it passed;
 * Passes prints a summary and is true only when all measures passed. Both groups need at least one
 * clip, because Min and Max throw on an empty list.
 */
using NVorbis;
using Sorvane.Tools.Audio.Synthesis;

namespace Sorvane.Tools.Audio;

/// <summary>Measures the files as the game decodes them, and prints the worst case of each measure.</summary>
static class AudioCheck
{
    /// <summary>
    /// Counts values, not frames: 32 values are 16 stereo frames on each side of the loop point.
    /// Measure.Click looks 16 values ahead and drops as many at the end, so the joint stays well
    /// inside the 64 values it gets.
    /// </summary>
    const int Edge = 32;

    public static bool Passes(Clip[] clips, string folder)
    {
        var all = clips.AsParallel().Select(clip => new Decoded(clip, Decode(clip.PathIn(folder)))).ToList();
        var loops = all.FindAll(file => file.Clip.IsLoop);
        var effects = all.FindAll(file => !file.Clip.IsLoop);
        var softestEffect = effects.Min(file => file.Loudness);
        // The array is built in full before it is judged, so a failed measure does not keep the
        // later ones from being printed.
        bool[] results =
        [
            AtMost(0, "Frames lost or added", all, file => Math.Abs(file.Stereo.Length / 2 - file.Clip.Frames)),
            AtMost(-3, "Peak, dB", all, file => Measure.Peak(file.Stereo)),
            AtMost(-60, "DC offset, dB", all, file => Measure.Offset(file.Stereo)),
            AtMost(-40, "Sharpest step, dB", all, file => Measure.Click(file.Stereo)),
            AtMost(-40, "Ends of an effect, dB", effects, file => Measure.Peak([.. file.Stereo[..2], .. file.Stereo[^2..]])),
            AtMost(-54, "Step at the loop point, dB", loops, file => Measure.Click([.. file.Stereo[^Edge..], .. file.Stereo[..Edge]])),
            AtMost(1, "Loudness off its mark, dB", all, file => Math.Abs(file.Loudness - file.Clip.Level)),
            AtMost(-5, "Music against the softest effect, dB", loops, file => file.Loudness - softestEffect),
            AtMost(4, "Loudest two seconds above their loop, dB", loops, file => Measure.Loudest(file.Stereo, 2) - file.Loudness),
            AtMost(8, "Instruments out of tune, cents", all, file => Mistuning(file.Clip)),
        ];
        var megabytes = clips.Sum(clip => new FileInfo(clip.PathIn(folder)).Length) / 1e6;
        Console.WriteLine($"{effects.Count} effects and {loops.Count} loops of {loops.Min(file => file.Clip.Seconds):0} seconds or more, "
            + $"{megabytes:0.0} MB: {results.Count(passed => passed)} of {results.Length} checks passed.");
        return results.All(passed => passed);
    }

    static bool AtMost(double limit, string measure, List<Decoded> files, Func<Decoded, double> measured)
    {
        // Tuples compare by value first and by name on a tie, so Max gives the worst value
        // together with the clip it belongs to.
        var (value, name) = files.AsParallel().Select(file => (measured(file), file.Clip.Name)).Max();
        var passed = value <= limit;
        Console.WriteLine($"{(passed ? "ok  " : "FAIL")} {measure,-42} {value,6:0.0} (at most {limit,3})  {name}");
        return passed;
    }

    /// <summary>
    /// Plays one note per tuned instrument, as Measure.Mistuning renders the instrument afresh. A
    /// clip without tuned instruments counts as 0 and passes.
    /// </summary>
    static double Mistuning(Clip clip) => clip.Notes.Where(note => note.Instrument.IsTuned).DistinctBy(note => note.Instrument)
        .Select(Measure.Mistuning).DefaultIfEmpty().Max();

    static float[] Decode(string path)
    {
        using var reader = new VorbisReader(path);
        var stereo = new float[reader.TotalSamples * reader.Channels];
        // Cuts the buffer to the number of values that were read, so a short read shows up in the
        // frame count instead of as silence.
        return stereo[..reader.ReadSamples(stereo)];
    }

    sealed record Decoded(Clip Clip, float[] Stereo)
    {
        /// <summary>
        /// Computed once at construction, inside the parallel query, because several measures use
        /// it.
        /// </summary>
        public double Loudness { get; } = Clip.Loudness(Stereo);
    }
}
