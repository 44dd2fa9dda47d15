/*
 * Holds current and replaced texts in two dictionaries, so nothing outlasts the instance.
 */
namespace Sorvane.Platform.Storage;

/// <summary>The store of the headless host.</summary>
public sealed class MemoryStore : KeyValueStore
{
    readonly Dictionary<string, string> texts = [];
    readonly Dictionary<string, string> previous = [];

    /// <summary>Makes every write fail, as a full disk would.</summary>
    public bool IsFull { get; set; }

    public IEnumerable<string> Keys => texts.Keys;

    public override string? Get(string key) => texts.GetValueOrDefault(key);

    public override string? GetPrevious(string key) => previous.GetValueOrDefault(key);

    public override bool Set(string key, string text)
    {
        // Refusing before either dictionary is touched keeps the current and previous texts whole.
        if (IsFull)
            return false;
        // A key's first write leaves no previous text; writing "a", then "b", makes "a" the
        // previous.
        if (texts.TryGetValue(key, out var old))
            previous[key] = old;
        texts[key] = text;
        return true;
    }

    public override void Remove(string key) => texts.Remove(key);
}
