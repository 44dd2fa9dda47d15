namespace Sorvane.Platform.Graphics;

/// <summary>The look of a <see cref="Box"/>. A radius beyond half its height makes a pill.</summary>
public sealed record BoxStyle(Color Fill, float Radius = 0)
{
    /// <summary>When set, the fill runs to this colour at the bottom.</summary>
    public Color? FillBottom { get; init; }

    public Color Outline { get; init; }
    public float OutlineWidth { get; init; }

    /// <summary>The depth of a darker edge below the face or, when negative, above it, which makes the box look sunken.</summary>
    public float Lip { get; init; }

    public Color LipColor { get; init; }

    /// <summary>The opacity of a highlight along the top of the face.</summary>
    public float Gloss { get; init; }

    /// <summary>How far a soft shadow falls below the box.</summary>
    public float Shadow { get; init; }

    /// <summary>The corners that <see cref="Radius"/> rounds; the others are square.</summary>
    public Corners Corners { get; init; } = Corners.All;
}

[Flags]
public enum Corners
{
    None = 0,
    TopLeft = 1,
    TopRight = 2,
    BottomRight = 4,
    BottomLeft = 8,
    Top = TopLeft | TopRight,
    Bottom = BottomLeft | BottomRight,
    Left = TopLeft | BottomLeft,
    Right = TopRight | BottomRight,
    All = Top | Bottom,
}
