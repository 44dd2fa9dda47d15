namespace Sorvane.Data;

/// <summary>Arithmetic for the player's totals, which stop at the largest value where they would wrap around.</summary>
public static class Totals
{
    public static int Plus(this int total, int amount) => int.CreateSaturating((long)total + amount);

    public static void Raise<TKey>(this Dictionary<TKey, int> counts, TKey key) where TKey : notnull =>
        counts[key] = counts.GetValueOrDefault(key).Plus(1);
}
