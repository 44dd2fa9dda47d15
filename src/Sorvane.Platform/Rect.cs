/*
 * Stores a corner and a size, and derives the other measures from them on each read.
 */
namespace Sorvane.Platform;

/// <summary>An upright rectangle, from its bottom-left corner.</summary>
public readonly record struct Rect(Vec2 Min, Vec2 Size)
{
    public Vec2 Max => Min + Size;
    public Vec2 Center => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>
    /// Takes opposite corners in either order: (5, 1) and (2, 3) give Min (2, 1) and Size (3, 2).
    /// </summary>
    public static Rect Between(Vec2 a, Vec2 b) =>
        new((Math.Min(a.X, b.X), Math.Min(a.Y, b.Y)), (Math.Abs(a.X - b.X), Math.Abs(a.Y - b.Y)));

    public bool Contains(Vec2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Grown(Vec2 by) => new(Min - by, Size + by * 2);
}
