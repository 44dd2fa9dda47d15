using Sorvane.Platform.Scenes;

namespace Sorvane.Platform.UI;

/// <summary>Centres its active children in equal cells, row by row from the top left, and takes the size of the cells.</summary>
public class Grid(int columns, Vec2 cell, Vec2 spacing = default) : Node
{
    public int Columns { get; set => SetShape(ref field, value); } = columns;
    public Vec2 Cell { get; set => SetShape(ref field, value); } = cell;
    public Vec2 Spacing { get; set => SetShape(ref field, value); } = spacing;

    /// <summary>Whether a last row that is not full stands in the middle.</summary>
    public bool CentersLastRow { get; init; }

    protected override void Arrange()
    {
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
            count += Children[i].Active ? 1 : 0;

        var step = Cell + Spacing;
        Size = Vec2.Clamp(step * (Columns, (count + Columns - 1) / Columns) - Spacing, 0, float.MaxValue);
        for (int i = 0, place = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Active: true } child)
                continue;
            var (row, column) = Math.DivRem(place++, Columns);
            var empty = CentersLastRow ? Math.Max(0, (row + 1) * Columns - count) : 0;
            child.Anchor = Anchor.TopLeft;
            child.Position = (step * (column + empty / 2f, row) + Cell / 2) * (1, -1) - child.Bounds.Center;
        }
    }
}
