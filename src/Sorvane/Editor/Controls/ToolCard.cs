namespace Sorvane.Editor.Controls;

/// <summary>A titled sheet whose children stand in a column.</summary>
public sealed class ToolCard : Box
{
    const float SideRoom = 20;

    readonly Column body = new(ToolStyle.RowGap) { Dock = Anchor.Top, Y = -50 };

    public ToolCard(string title, string hint, Vec2 size)
        : base(ToolStyle.Card)
    {
        Size = size;
        base.Add(new Label(ToolStyle.Text with { Size = 30, Color = Palette.Pine }, title) { Dock = Anchor.TopLeft, Position = (SideRoom, -9) });
        base.Add(new Label(ToolStyle.Hint, hint) { Dock = Anchor.TopRight, Position = (-SideRoom, -16) });
        base.Add(body);
    }

    public override void Add(Node child) => body.Add(child);
}
