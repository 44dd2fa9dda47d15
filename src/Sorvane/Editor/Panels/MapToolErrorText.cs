using Sorvane.Editor.Controls;
using static Sorvane.Editor.MapToolManager.EventType;

namespace Sorvane.Editor.Panels;

/// <summary>The rules that the stage breaks.</summary>
public sealed class MapToolErrorText : MapToolPanel
{
    readonly Label text = new(ToolStyle.Text with { Size = 23 }) { Size = (502, 128), Align = TextAlign.Left };
    readonly Row allClear = new(Gap.Tight) { new Picture("icons/check") { Size = 48 }, new Label(ToolStyle.Text, "Nothing to mend") };

    public MapToolErrorText()
    {
        Add(new Box(new BoxStyle(Palette.Ivory, 16) { Outline = Palette.Sand, OutlineWidth = 3 }) { text, allClear }.Sized(530, 138));
        Listen(Refresh, Map_Save, Error_List_Changed);
    }

    void Refresh()
    {
        text.Text = Tool.GetErrorText().TrimEnd('\n');
        allClear.Active = text.Text == "";
    }
}
