/*
 * Gives a dropdown the tool's field look, text style and height, a down picture and a click sound.
 */
namespace Sorvane.Editor.Controls;

/// <summary>A choice among a few names.</summary>
public class ToolDropdown : Dropdown
{
    public ToolDropdown(IReadOnlyList<string> options)
        : base(ToolStyle.Field, ToolStyle.Text, new Picture("ui/down") { Size = 24, Color = Palette.Wood })
    {
        Height = ToolStyle.ControlHeight;
        Options = options;
        Add(new ClickSound());
    }
}
