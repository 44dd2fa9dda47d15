namespace Sorvane.Platform.Scenes;

/// <summary>Distances from the four edges of a rectangle; one number stands for all four.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vec2 Total => (Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);
}
