namespace Sorvane.Foundation.Scrolling;

public enum ScrollStartPos
{
    Start,
    Center,
    End,
}

// The settings, and where they put each item. Lines follow each other along the axis; a line holds items across it.
public partial class DynamicScroll<T>
{
    Vec2 itemSize, resultSpacing;
    Insets resultPadding;

    public Vec2 spacing { get; init; }

    /// <summary>When set, the step from item to item as a share of the viewport, in place of the spacing.</summary>
    public float? spacingRatio_X { get; init; }

    /// <inheritdoc cref="spacingRatio_X"/>
    public float? spacingRatio_Y { get; init; }

    public Insets padding { get; init; }

    /// <summary>In place of the padding: from the edges to the outermost items' centres, as shares of the viewport.</summary>
    public Insets? paddingRatio { get; init; }

    public bool setAutoItemCount { get; init; }
    public int itemCountInLine { get; set; } = 1;

    /// <summary>Lets items grow beyond their template to fill their line.</summary>
    public bool fillItemSize { get; init; }

    public ScrollStartPos contentStartPos { get; init; }

    float ViewportLength => Along(Bounds.Size);
    float LeadingPadding => IsVertical ? resultPadding.Top : resultPadding.Left;
    float TrailingPadding => IsVertical ? resultPadding.Bottom : resultPadding.Right;

    float Across(Vec2 pair) => IsVertical ? pair.X : pair.Y;

    /// <summary>How far the item's centre lies from the start of the content.</summary>
    float DistanceOf(int index) => Along(GetItemPosition(index) * (1, -1));

    void LayOut(Vec2 templateSize, int places)
    {
        var (viewport, half) = (Bounds.Size, templateSize / 2);
        if (setAutoItemCount)
            itemCountInLine = Math.Max((int)MathF.Ceiling(Across(viewport) / Across(templateSize)) - 1, 1);

        resultSpacing = (
            viewport.X * spacingRatio_X - templateSize.X ?? spacing.X,
            viewport.Y * spacingRatio_Y - templateSize.Y ?? spacing.Y);
        resultPadding = paddingRatio is not { } ratio ? padding : new Insets(
            Math.Max(viewport.X * ratio.Left - half.X, 0), Math.Max(viewport.Y * ratio.Top - half.Y, 0),
            Math.Max(viewport.X * ratio.Right - half.X, 0), Math.Max(viewport.Y * ratio.Bottom - half.Y, 0));

        var room = Across(viewport - resultSpacing * (itemCountInLine - 1) - resultPadding.Total) / itemCountInLine;
        var breadth = fillItemSize ? room : Math.Min(room, Across(templateSize));
        itemSize = IsVertical ? (breadth, templateSize.Y) : new Vec2(templateSize.X, breadth);

        var lineCount = (places + itemCountInLine - 1) / itemCountInLine;
        var length = Along(itemSize * lineCount + resultSpacing * (lineCount - 1) + resultPadding.Total);
        Content.Size = IsVertical ? (0, length) : new Vec2(length, 0);
        NormalizedPosition = contentStartPos switch
        {
            ScrollStartPos.Center => 0.5f,
            ScrollStartPos.End => 1,
            _ => 0,
        };
    }

    Vec2 GetItemPosition(int index)
    {
        var (line, place) = Math.DivRem(firstItemRT == null ? index : index + 1, itemCountInLine);
        Vec2 slot = IsVertical ? (place, line) : (line, place);
        return (itemSize / 2 + slot * (itemSize + resultSpacing) + (resultPadding.Left, resultPadding.Top)) * (1, -1);
    }

    void Place(Node? view, int index)
    {
        if (view != null)
            (view.Anchor, view.Size, view.Position) = (Anchor.TopLeft, itemSize, GetItemPosition(index));
    }
}
