/*
 * Does two-axis arithmetic one axis at a time, returning a new value from each operation. A single
 * number converts to a pair, which is how Lerp scales by a float through the componentwise
 * product.
 */
namespace Sorvane.Platform;

/// <summary>A point, size or scale. Written as a pair, <c>(0, 120)</c>, or as one number for both axes.</summary>
public readonly record struct Vec2(float X, float Y)
{
    public static Vec2 Zero => default;
    public static Vec2 One => new(1, 1);

    public float Length => MathF.Sqrt(X * X + Y * Y);

    public static implicit operator Vec2(float both) => new(both, both);
    public static implicit operator Vec2((float X, float Y) pair) => new(pair.X, pair.Y);

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);
    /// <summary>
    /// A zero divisor yields infinity or NaN on that axis, not an exception.
    /// </summary>
    public static Vec2 operator /(Vec2 a, Vec2 b) => new(a.X / b.X, a.Y / b.Y);
    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);

    /// <summary>Not clamped, so that overshooting eases overshoot.</summary>
    public static Vec2 Lerp(Vec2 from, Vec2 to, float t) => from * (1 - t) + to * t;

    /// <summary>
    /// Throws an ArgumentException when min exceeds max on either axis.
    /// </summary>
    public static Vec2 Clamp(Vec2 value, Vec2 min, Vec2 max) =>
        new(Math.Clamp(value.X, min.X, max.X), Math.Clamp(value.Y, min.Y, max.Y));

    public static Vec2 Min(Vec2 a, Vec2 b) => new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y));
    public static Vec2 Max(Vec2 a, Vec2 b) => new(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));

    /// <summary>
    /// A unit vector: CosPi and SinPi count in half turns, hence the 180, so 90 degrees gives
    /// exactly (0, 1).
    /// </summary>
    public static Vec2 FromAngle(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    public override string ToString() => FormattableString.Invariant($"({X:0.##}, {Y:0.##})");
}
