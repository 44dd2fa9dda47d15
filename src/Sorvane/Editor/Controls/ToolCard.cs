/*
 * Lays a title, a hint and a column on a sheet, and sends children added later into the column,
 * which starts 50 below the top.
 */
namespace Sorvane.Editor.Controls;

/// <summary>A titled sheet whose children stand in a column.</summary>
public sealed class ToolCard : Box
{
    const float SideRoom = 20;

    static readonly TextStyle titleStyle = new(30, Palette.Pine);

    readonly Column body = new(ToolStyle.RowGap) { Dock = Anchor.Top, Y = -50 };

    public ToolCard(string title, string hint, Vec2 size)
        : base(ToolStyle.Card)
    {
        Size = size;
        // These need base.Add: the overridden Add would put them, and the column itself, into the
        // column.
        base.Add(new Label(titleStyle, title) { Dock = Anchor.TopLeft, Position = (SideRoom, -9) });
        base.Add(new Label(ToolStyle.Hint, hint) { Dock = Anchor.TopRight, Position = (-SideRoom, -16) });
        base.Add(body);
    }

    public override void Add(Node child) => body.Add(child);
}
