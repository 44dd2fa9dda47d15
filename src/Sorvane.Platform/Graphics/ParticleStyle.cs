namespace Sorvane.Platform.Graphics;

/// <summary>The look of a <see cref="ParticleEffect"/>. Each pair is a range that every particle draws from.</summary>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>How many are thrown at once when it is played.</summary>
    public int Burst { get; init; } = 12;

    /// <summary>How many more follow each second, for as long as <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public (float Min, float Max) Life { get; init; } = (0.45f, 0.75f);
    public (float Min, float Max) Speed { get; init; } = (200, 520);
    public (float Min, float Max) Size { get; init; } = (28, 52);

    /// <summary>Degrees; 90 is up.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The fastest turn, in degrees a second, either way.</summary>
    public float Spin { get; init; } = 180;

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses, as a rate a second.</summary>
    public float Drag { get; init; } = 3;

    /// <summary>The size at the end of its life, as a share of the size at its start.</summary>
    public float EndScale { get; init; } = 0.4f;

    /// <summary>Particles stay where they were born while the effect moves on, and so make a trail.</summary>
    public bool LeavesTrail { get; init; }
}
