using System.Runtime.CompilerServices;

namespace Sorvane.Platform;

/// <summary>One application's class-wide values, each known by the place that declares it and by its type.</summary>
sealed class StaticValues
{
    readonly Dictionary<Key, object> boxes = [];

    public ref T Get<T, TSeed>(string file, int line, TSeed seed, Func<TSeed, T> create)
    {
        var key = new Key(file, line, typeof(T));
        if (!boxes.TryGetValue(key, out var box))
            boxes[key] = box = new StrongBox<T>(create(seed));
        return ref ((StrongBox<T>)box).Value!;
    }

    readonly record struct Key(string File, int Line, Type Type)
    {
        // Hashing the whole path on every read would cost more than the rest of the lookup.
        public override int GetHashCode() => HashCode.Combine(File.Length, Line, Type);
    }
}
