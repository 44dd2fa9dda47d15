using System.Globalization;

namespace Sorvane.Platform.Storage;

/// <summary>Texts that outlive the process. A write is all or nothing, and the text that it replaced is kept.</summary>
public abstract class KeyValueStore
{
    /// <summary>Null when the key was never set.</summary>
    public abstract string? Get(string key);

    /// <summary>The text that the last write to this key replaced.</summary>
    public abstract string? GetPrevious(string key);

    /// <summary>False when the text could not be written; the old one then stays whole.</summary>
    public abstract bool Set(string key, string text);

    /// <summary>Takes the key's text away, leaving its previous text as it is.</summary>
    public abstract void Remove(string key);

    public bool Has(string key) => Get(key) != null;

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public bool SetInt(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));
}
