namespace Sorvane.Foundation.Widgets;

/// <summary>Runs its colours over its label in equal bands, from the top of the text to the bottom.</summary>
public sealed class MultiTextGradient : Component
{
    public Color[] colors { get; init; } = [Color.White, Color.White];

    protected override void OnEnable()
    {
        if (Node is Label label && colors.Length >= 2)
            label.Style = label.Style with { Gradient = colors };
    }
}
