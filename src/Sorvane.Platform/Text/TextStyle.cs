using Sorvane.Platform.Graphics;

namespace Sorvane.Platform.Text;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>The look of a text. The size is the largest that it takes; it shrinks to fit its box.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>The colour of an outline, with a little more of it below as a shadow. Its width follows the size.</summary>
    public Color? Outline { get; init; }

    /// <summary>Colours that run over the whole text in equal bands from its top to its bottom, in place of its colour.</summary>
    public Color[]? Gradient { get; init; }
}
