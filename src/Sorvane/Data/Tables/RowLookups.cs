namespace Sorvane.Data.Tables;

/// <summary>The two ways in which table rows are indexed.</summary>
static class RowLookups
{
    /// <summary>One row for each key: where a table repeats a key, its first row wins.</summary>
    public static Dictionary<TKey, TRow> FirstByKey<TKey, TRow>(this IEnumerable<TRow> rows, Func<TRow, TKey> keyOf)
        where TKey : notnull => rows.DistinctBy(keyOf).ToDictionary(keyOf);

    /// <summary>All rows of each key, in the order given.</summary>
    public static Dictionary<TKey, List<TRow>> ListsByKey<TKey, TRow>(this IEnumerable<TRow> rows, Func<TRow, TKey> keyOf)
        where TKey : notnull => rows.GroupBy(keyOf).ToDictionary(group => group.Key, group => group.ToList());
}
