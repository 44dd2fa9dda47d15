namespace Sorvane.Platform.Audio;

/// <summary>
/// The samples of the effects played last, kept in memory up to a budget: most of what a player hears, but not all forty
/// effects, which would take about 7 MB. Only the game's thread uses it.
/// </summary>
sealed class HeldEffects(int budget)
{
    readonly Dictionary<AudioClip, Held> held = [];
    long uses;
    int size;

    /// <summary>In samples.</summary>
    public int Size => size;

    public int Budget => budget;

    public HeldClip? Find(AudioClip clip)
    {
        if (!held.TryGetValue(clip, out var entry))
            return null;
        entry.LastUse = ++uses;
        return entry.Samples;
    }

    /// <summary>
    /// Keeps the clip, as the latest played or, read ahead of its first use, as the first to go, and lets go of the longest
    /// unplayed ones over the budget.
    /// </summary>
    public void Keep(AudioClip clip, HeldClip samples, bool isPlayed)
    {
        if (held.Remove(clip, out var before))
            size -= before.Samples.Length;
        held[clip] = new Held(samples) { LastUse = isPlayed ? ++uses : 0 };
        size += samples.Length;
        while (size > budget && held.Count > 1)
        {
            var oldest = held.MinBy(entry => entry.Value.LastUse);
            held.Remove(oldest.Key);
            size -= oldest.Value.Samples.Length;
        }
    }

    sealed class Held(HeldClip samples)
    {
        public HeldClip Samples => samples;
        public long LastUse;
    }
}
