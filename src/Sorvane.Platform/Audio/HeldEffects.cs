namespace Sorvane.Platform.Audio;

/// <summary>
/// The effects kept in memory for the whole game: those read ahead at the start, in the order asked, up to a budget. The
/// sounds of every move come first, so that a tap is heard at once; the rest are read as they are played. Held from the
/// start and never let go of, they keep the memory of sound the same all game long. Only the game's thread uses it.
/// </summary>
sealed class HeldEffects(int budget)
{
    readonly Dictionary<AudioClip, HeldClip> held = [];

    /// <summary>In samples.</summary>
    public int Size { get; private set; }

    public int Budget => budget;

    public HeldClip? Find(AudioClip clip) => held.GetValueOrDefault(clip);

    public void Keep(AudioClip clip, HeldClip samples)
    {
        if (held.TryAdd(clip, samples))
            Size += samples.Length;
    }
}
