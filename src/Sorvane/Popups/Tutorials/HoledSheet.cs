/*
 * Darkens the screen except for the active hole nodes, whose position and size are read anew at
 * each draw.
 */
namespace Sorvane.Popups.Tutorials;

/// <summary>A dark sheet over the screen, with a rimmed hole for each of some sibling nodes that is active.</summary>
sealed class HoledSheet : Node
{
    const float Room = 0, Radius = 40, Rim = 8;

    static readonly Color dark = Color.Hex(0x140a06);

    readonly Node[] holes;

    public HoledSheet(params Node[] holes) => (Anchor, this.holes) = (Anchor.Fill, holes);

    protected override void Draw(Painter painter) => DrawAround(painter, 0);

    /// <summary>
    /// Each call adds one hole to the clip and recurses, so the single fill at the deepest level
    /// spares all of them. Inactive nodes are skipped without shifting the index, which keeps gold
    /// for the first node.
    /// </summary>
    void DrawAround(Painter painter, int index)
    {
        if (index == holes.Length)
        {
            painter.Fill(Bounds, dark);
            return;
        }
        if (holes[index] is not { Active: true } hole)
        {
            DrawAround(painter, index + 1);
            return;
        }

        var rect = new Rect(hole.Position - hole.Size / 2, hole.Size).Grown(Room);
        painter.PushHole(rect, Radius);
        DrawAround(painter, index + 1);
        painter.PopClip();
        // Drawn after PopClip, or this hole would cut away the inner part of its own rim.
        painter.Outline(rect, index == 0 ? Palette.Gold.Lighter(0.4f) : Palette.Cream.WithAlpha(0.5f), Rim, Radius);
    }
}
