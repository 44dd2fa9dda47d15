namespace Sorvane.Tools.Bench;

/// <summary>One measurement, the most that it may be, and what it was worked out from.</summary>
sealed record Figure(string Name, double Value, double Limit, string Unit, string Detail)
{
    /// <summary>How the game drew while it was measured, or empty where that makes no difference.</summary>
    public string Drawing { get; init; } = "";

    public bool IsMet => Value <= Limit;

    public override string ToString() =>
        $"{(IsMet ? "met" : "MISSED"),-7}{Drawing,-12}{Name,-34}{$"{Value:0.##}{Unit}",10}  at most {$"{Limit}{Unit}",-8}{Detail}";
}

static class Samples
{
    public static double Median(this IEnumerable<double> samples)
    {
        var sorted = samples.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
