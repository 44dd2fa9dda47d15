namespace Sorvane.Foundation.Scrolling;

/// <summary>The least that a recycling list needs: a kind of data, a list of it and a view of it.</summary>
public sealed class DynamicScrollExample() : DynamicScroll<ScrollDataExample>(Axis.Vertical)
{
    public bool dsad { get; init; }
}

public sealed record ScrollDataExample;

public sealed class DynamicScrollItemExample : DynamicScrollItem<ScrollDataExample>;
