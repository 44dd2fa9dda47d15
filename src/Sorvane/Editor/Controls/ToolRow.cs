namespace Sorvane.Editor.Controls;

/// <summary>One line of a card: a caption on the left, its controls on the right.</summary>
public sealed class ToolRow : Node
{
    public const float FullWidth = 450;

    public ToolRow(string caption, params Node[] controls)
    {
        Size = (FullWidth, ToolStyle.ControlHeight);
        Add(new Label(ToolStyle.Text, caption) { Dock = Anchor.Left });
        Add(new Row(ToolStyle.RowGap) { Dock = Anchor.Right, Children = controls });
    }
}
