using System.Runtime.InteropServices;

namespace Sorvane.Platform.Services;

/// <summary>The application's one source of chance. The same seed replays the same game.</summary>
public sealed class RandomSource(int seed)
{
    readonly Random random = new(seed);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its start.</summary>
    public int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    public float Range(float min, float max) => min + random.NextSingle() * (max - min);

    public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public void Shuffle<T>(List<T> items) => random.Shuffle(CollectionsMarshal.AsSpan(items));
}
