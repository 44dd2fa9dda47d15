using System.Runtime.CompilerServices;

namespace Sorvane.Platform.Audio;

/// <summary>
/// A queue of fixed size between one thread that writes and one that reads. Neither waits for the other: a full ring takes
/// no more, and an empty one gives nothing.
/// </summary>
sealed class Ring<T>(int capacity)
{
    readonly T[] items = new T[capacity];

    // Each counts up for ever and is moved by its own side alone, which publishes it only once the items are in place.
    long written, read;

    public int Count => (int)(Volatile.Read(ref written) - Volatile.Read(ref read));

    public int Free => items.Length - Count;

    /// <summary>Says how many of the items fitted.</summary>
    public int Write(ReadOnlySpan<T> from)
    {
        var at = written;
        var count = Math.Min(from.Length, items.Length - (int)(at - Volatile.Read(ref read)));
        var start = (int)(at % items.Length);
        var first = Math.Min(count, items.Length - start);
        from[..first].CopyTo(items.AsSpan(start));
        from[first..count].CopyTo(items);
        Volatile.Write(ref written, at + count);
        return count;
    }

    /// <summary>Says how many items there were to give.</summary>
    public int Read(Span<T> to)
    {
        var at = read;
        var count = Math.Min(to.Length, (int)(Volatile.Read(ref written) - at));
        var start = (int)(at % items.Length);
        var first = Math.Min(count, items.Length - start);
        items.AsSpan(start, first).CopyTo(to);
        items.AsSpan(0, count - first).CopyTo(to[first..]);

        // What was handed over is not kept alive by the ring.
        if (RuntimeHelpers.IsReferenceOrContainsReferences<T>())
        {
            items.AsSpan(start, first).Clear();
            items.AsSpan(0, count - first).Clear();
        }
        Volatile.Write(ref read, at + count);
        return count;
    }
}
