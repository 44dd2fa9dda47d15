using Sorvane.Editor.Controls;
using static Sorvane.Editor.EventType;

namespace Sorvane.Editor.Panels;

/// <summary>The rules that the stage breaks. A long list scrolls, so that every line stays readable.</summary>
public sealed class MapToolErrorText : MapToolPanel
{
    public static readonly Vec2 BoxSize = (530, 186);

    readonly Label text = new(ToolStyle.Text with { Size = 21 }) { Width = BoxSize.X - 34, Align = TextAlign.Left };
    readonly ScrollView scroll;
    readonly Row allClear = new(Gap.Tight) { new Picture("icons/check") { Size = 48 }, new Label(ToolStyle.Text, "Nothing to mend") };

    public MapToolErrorText()
    {
        scroll = new ScrollView(Axis.Vertical, text) { Size = BoxSize - 16 };
        Add(new Box(new BoxStyle(Palette.Ivory, 16) { Outline = Palette.Sand, OutlineWidth = 3 }) { scroll, allClear }.Sized(BoxSize.X, BoxSize.Y));
        Listen(Refresh, Map_Save, Error_List_Changed);
    }

    void Refresh()
    {
        // The duplicate-floor message ends in a line break of its own, which would leave an empty line under it.
        text.Text = Tool.GetErrorText().Replace("\n</color>", "</color>").TrimEnd('\n');
        allClear.Active = text.Text == "";
        scroll.ScrollTo(0);
    }
}
