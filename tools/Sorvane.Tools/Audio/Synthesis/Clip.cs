using Sorvane.Platform.Audio;

namespace Sorvane.Tools.Audio.Synthesis;

/// <summary>The notes of one sound file, and how they become its samples.</summary>
/// <param name="Level">The <see cref="Loudness"/> that it is brought to.</param>
sealed record Clip(string Name, double Seconds, double Level, IReadOnlyList<Note> Notes)
{
    const int Rate = Mixer.SampleRate;

    // The encoder smears an attack a little ahead of itself, and the file must still begin in silence.
    const double LeadIn = 0.004;

    public bool IsLoop { get; init; }

    /// <summary>How long the reverberation lasts, in seconds, and how much of it is heard.</summary>
    public (double Seconds, double Gain) Room { get; init; } = (0.7, 0.3);

    public int Frames => (int)(Seconds * Rate);

    public string PathIn(string folder) => Path.Combine(folder, IsLoop ? "music" : "effects", Name + ".ogg");

    /// <summary>In decibels below full scale: the whole of a loop, or the loudest tenth of a second of an effect.</summary>
    public double Loudness(float[] stereo) => Measure.Loudest(stereo, IsLoop ? Seconds : 0.1);

    /// <summary>Interleaved stereo. The seed decides the noises and how the players stray from the beat.</summary>
    public float[] Render(int seed)
    {
        var random = new Random(Name.Aggregate(seed, (hash, letter) => hash * 31 + letter));
        var dry = new float[Frames * 2];
        foreach (var note in Notes)
            Add(IsLoop ? Humanise(note, random) : note with { Start = note.Start + LeadIn }, dry, random);

        var stereo = new float[dry.Length];
        Reverberate(dry, stereo, ear: 0);
        Reverberate(dry, stereo, ear: 1);
        var gain = (float)Math.Pow(10, (Level - Loudness(stereo)) / 20);
        return Array.ConvertAll(stereo, sample => sample * gain);
    }

    static Note Humanise(Note note, Random random) =>
        note with { Start = note.Start + random.NextDouble() * 0.012, Gain = note.Gain * (0.88 + random.NextDouble() * 0.24) };

    // What rings past the end of a loop is heard at its beginning.
    void Add(Note note, float[] stereo, Random random)
    {
        var samples = note.Instrument.Play(note.Hertz, note.Length, random);
        var (right, left) = Math.SinCos((note.Pan + 1) * Math.PI / 4);
        var (start, frames) = ((int)(note.Start * Rate), Frames);
        var count = IsLoop ? samples.Length : Math.Min(samples.Length, frames - start);
        for (var i = 0; i < count; i++)
        {
            var at = (start + i) % frames * 2;
            stereo[at] += (float)(samples[i] * note.Gain * left);
            stereo[at + 1] += (float)(samples[i] * note.Gain * right);
        }
    }

    // A loop's room is first filled with its last seconds; an effect fades out over its last third.
    void Reverberate(float[] dry, float[] stereo, int ear)
    {
        const double Rumble = Math.Tau * 35 / Rate;
        var reverb = new Reverb(Room.Seconds, spread: ear * 37);
        var (frames, drift) = (Frames, 0.0);
        for (var frame = IsLoop ? -(int)(Room.Seconds * 2 * Rate) : 0; frame < frames; frame++)
        {
            var at = (frame + frames) % frames * 2;
            var sample = dry[at + ear] + Room.Gain * reverb.Next((dry[at] + dry[at + 1]) / 2);
            drift += (sample - drift) * Rumble;
            stereo[at + ear] = (float)((sample - drift) * (IsLoop ? 1 : Instrument.Ramp(3.0 * (frames - frame) / frames)));
        }
    }
}
