using Sorvane.Data;
using Sorvane.Data.Passes;

namespace Sorvane.Foundation.Records;

/// <summary>A dictionary that is stored as two parallel arrays, <c>keys</c> and <c>values</c>.</summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public void SetCapacity(int capacity) => EnsureCapacity(capacity);
}

public sealed class DictionaryOfIntAndint : SerializableDictionary<int, int>;

public sealed class DictionaryOfItemTypeAndInt : SerializableDictionary<GameItemType, int>;

public sealed class DictionaryOfBriselPassReward : SerializableDictionary<int, BriselPassRewardResult>;
