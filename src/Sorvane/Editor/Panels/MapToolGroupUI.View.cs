/*
 * Creates and places the controls of one group row. The constructor in the other half of the class
 * takes the list from Build as the row's children and connects the events, and SetGroupData fills
 * in the values.
 */
using Sorvane.Editor.Controls;

namespace Sorvane.Editor.Panels;

public sealed partial class MapToolGroupUI
{
    /// <summary>
    /// MapToolSelectGroupParent places its headings by the same numbers, so a column moved here
    /// takes its heading along.
    /// </summary>
    public const float PlacedX = -92, SetsX = 70, GoldX = 220;

    public static readonly Vec2 RowSize = (530, 56);

    readonly Button buttonSelect = new() { Size = RowSize, PressedScale = 1, Components = [new ClickSound()] };
    readonly Box imageSelect = new(ToolStyle.Chosen) { Size = RowSize };
    readonly Label textGroupNum = new(ToolStyle.Text with { Size = 30 }) { X = -232 };
    readonly Picture icon = new() { Size = 46, X = -176 };
    readonly Label textCurrntSetCount = new(ToolStyle.Text with { Color = Color.White }) { X = PlacedX };
    readonly Label dealtHint = new(ToolStyle.Hint, "no group: dealt at random") { X = 110 };
    /// <summary>
    /// Holds the sets and the gold button, so that one Active hides both in the row for group 0.
    /// </summary>
    readonly Node panelGroupInfo = [];
    readonly NumberField inputMaxSetCount = new(digits: 3) { Width = 76 };
    readonly Button goldBtn = new() { Name = "Gold", Size = 52, X = GoldX, Components = [new ClickSound()] };
    readonly Picture goldMark = new("icons/gold") { Size = 48 };

    Node[] Build()
    {
        // The faint grey picture stays visible as a hint, and goldMark covers it when this group
        // is the gold one.
        goldBtn.Add(new Picture("icons/gold") { Size = 40, Greyscale = true, Alpha = 0.3f });
        goldBtn.Add(goldMark);
        var sets = new Row(6) { ToolButton.Minus(() => AddCount(-1)), inputMaxSetCount, ToolButton.Plus(() => AddCount(1)) };
        panelGroupInfo.Add(sets.At(SetsX, 0));
        panelGroupInfo.Add(goldBtn);
        buttonSelect.Add(new Box(Palette.Sand, radius: 14) { Size = RowSize });
        // The button must stay first, because a panel takes its size from its first child.
        return [buttonSelect, imageSelect, textGroupNum, icon, textCurrntSetCount, dealtHint, panelGroupInfo];
    }
}
