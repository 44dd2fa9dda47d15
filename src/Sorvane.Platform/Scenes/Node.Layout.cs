using System.Numerics;

namespace Sorvane.Platform.Scenes;

// Coordinates are reference units with y up. A node's own space has its origin at the pivot;
// world space, which is also what "screen point" means, has its origin in the middle of the screen.
public partial class Node
{
    public Anchor Anchor { get; set => SetShape(ref field, value); } = Anchor.Center;

    /// <summary>The point that is positioned, scaled and turned about, as fractions of the node's own rectangle.</summary>
    public Vec2 Pivot { get; set => SetShape(ref field, value); } = 0.5f;

    /// <summary>From the anchor to the pivot.</summary>
    public Vec2 Position { get; set => SetLook(ref field, value); }

    /// <summary>Along a stretching axis this is added to the anchors' span; <see cref="Bounds"/> has the result.</summary>
    public Vec2 Size { get; set => SetShape(ref field, value); }

    public Vec2 Scale { get; set => SetLook(ref field, value); } = 1;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => SetLook(ref field, value); }

    public float X { get => Position.X; set => Position = (value, Y); }
    public float Y { get => Position.Y; set => Position = (X, value); }
    public float Width { get => Bounds.Width; set => Size = (Size.X + value - Width, Size.Y); }
    public float Height { get => Bounds.Height; set => Size = (Size.X, Size.Y + value - Height); }

    /// <summary>Fills the parent, but for these margins.</summary>
    public Insets Margin
    {
        set
        {
            Anchor = Anchor.Fill;
            Size = -value.Total;
            Position = new Vec2(value.Left, value.Bottom) + Size * Pivot;
        }
    }

    /// <summary>Sets anchor and pivot alike, so that the node lies inside that edge or corner of its parent.</summary>
    public Anchor Dock
    {
        set
        {
            Anchor = value;
            Pivot = (value.Min + value.Max) / 2;
        }
    }

    /// <summary>The node's rectangle in its own space.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Anchor.Min == Anchor.Max || Parent == null ? Size : Size + Parent.Bounds.Size * (Anchor.Max - Anchor.Min);
            return new Rect(-size * Pivot, size);
        }
    }

    /// <summary>The pivot in the parent's space, whatever the anchor.</summary>
    public Vec2 LocalPosition { get => AnchorPoint + Position; set => Position = value - AnchorPoint; }

    public Vec2 WorldPosition { get => ToWorld(0); set => LocalPosition = Parent?.ToLocal(value) ?? value; }

    public Rect WorldBounds
    {
        get
        {
            App.Screen.Arrange();
            return Rect.Between(ToWorld(Bounds.Min), ToWorld(Bounds.Max));
        }
    }

    /// <summary>A second scale, so that the feel of a press never fights a tween of <see cref="Scale"/>.</summary>
    internal float PressScale { get; set => SetLook(ref field, value); } = 1;

    internal Matrix3x2 ToParentMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale.X * PressScale, Scale.Y * PressScale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            var (x, y) = LocalPosition;
            matrix.Translation = new Vector2(x, y);
            return matrix;
        }
    }

    internal Matrix3x2 ToWorldMatrix => Parent == null ? Matrix3x2.Identity : ToParentMatrix * Parent.ToWorldMatrix;

    Vec2 AnchorPoint => Parent?.Bounds is { } parent ? parent.Min + parent.Size * (Anchor.Min + (Anchor.Max - Anchor.Min) * Pivot) : 0;

    public Vec2 ToWorld(Vec2 local)
    {
        App.Screen.Arrange();
        return Transform(local, ToWorldMatrix);
    }

    /// <summary>Under a scale of nothing every point is the pivot.</summary>
    public Vec2 ToLocal(Vec2 world)
    {
        App.Screen.Arrange();
        return Matrix3x2.Invert(ToWorldMatrix, out var inverse) ? Transform(world, inverse) : 0;
    }

    /// <summary>Lays this branch out now, for code that needs the sizes before the frame is drawn.</summary>
    public void ArrangeNow()
    {
        foreach (var child in children)
        {
            if (child.Active)
                child.ArrangeNow();
        }
        Arrange();
    }

    internal static Vec2 Transform(Vec2 point, in Matrix3x2 by) =>
        (point.X * by.M11 + point.Y * by.M21 + by.M31, point.X * by.M12 + point.Y * by.M22 + by.M32);

    /// <summary>Places the children or sizes the node; runs, children first, after any shape in the tree has changed.</summary>
    protected virtual void Arrange() { }

    protected void InvalidateLayout()
    {
        if (IsActiveInHierarchy)
            App.Screen.InvalidateLayout();
    }

    /// <summary>Sets a field that the layout depends on.</summary>
    protected void SetShape<T>(ref T field, T value)
    {
        if (SetLook(ref field, value))
            InvalidateLayout();
    }
}
