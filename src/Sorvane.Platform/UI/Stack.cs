using Sorvane.Platform.Scenes;

namespace Sorvane.Platform.UI;

/// <summary>
/// Lines its active children up along one axis and takes their length. Across that axis each child keeps its own anchor
/// and position, and a stack that was given no size there takes its widest child's.
/// </summary>
public abstract class Stack(Axis axis, float spacing) : Node
{
    bool followsChildren;

    public float Spacing { get; set => SetShape(ref field, value); } = spacing;
    public Insets Padding { get; set => SetShape(ref field, value); }

    protected override void Arrange()
    {
        var isRow = axis == Axis.Horizontal;
        float length = 0, breadth = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is { Active: true, Size: var (x, y) })
                (length, breadth) = (length + (isRow ? x : y) + Spacing, Math.Max(breadth, isRow ? y : x));
        }

        length = Math.Max(0, length - Spacing);
        followsChildren |= (isRow ? Height : Width) == 0;
        Size = isRow
            ? (length + Padding.Total.X, followsChildren ? breadth + Padding.Total.Y : Size.Y)
            : (followsChildren ? breadth + Padding.Total.X : Size.X, length + Padding.Total.Y);
        PlaceChildren(isRow);
    }

    void PlaceChildren(bool isRow)
    {
        var edge = isRow ? Bounds.Min.X + Padding.Left : Bounds.Max.Y - Padding.Top;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Active: true } child)
                continue;
            var move = isRow ? edge - child.Bounds.Min.X - child.LocalPosition.X : edge - child.Bounds.Max.Y - child.LocalPosition.Y;
            if (Math.Abs(move) > 0.01f)
                child.Position += isRow ? (move, 0) : new Vec2(0, move);
            edge += isRow ? child.Width + Spacing : -child.Height - Spacing;
        }
    }
}

/// <summary>Children from left to right.</summary>
public class Row(float spacing = 0) : Stack(Axis.Horizontal, spacing);

/// <summary>Children from top to bottom.</summary>
public class Column(float spacing = 0) : Stack(Axis.Vertical, spacing);
