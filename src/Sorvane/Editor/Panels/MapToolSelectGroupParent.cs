/*
 * Keeps the list of group rows as long as the stage's groups, plus row 0 for tiles without a
 * group. A row's index is its group number, so rows are added and dropped only at the end, and
 * each refreshes its own contents. The Select methods scroll to a row and pass the choice to the
 * manager.
 */
using Sorvane.Editor.Controls;
using static Sorvane.Editor.EventType;

namespace Sorvane.Editor.Panels;

/// <summary>The group list: a fixed row for the tiles without a group, and under it one row for each group.</summary>
public sealed class MapToolSelectGroupParent : MapToolPanel
{
    const float RowGap = 4;

    static readonly Template<MapToolGroupUI> groupUIPrefab = new(() => new MapToolGroupUI());

    readonly List<MapToolGroupUI> groupUIList = [];
    readonly Node randomGroupParent = new() { Size = MapToolGroupUI.RowSize };
    readonly ScrollView scroll = new(Axis.Vertical, new Column(RowGap)) { Size = (MapToolGroupUI.RowSize.X, 266) };

    public MapToolSelectGroupParent()
    {
        var headings = new Node
        {
            Heading("Placed", MapToolGroupUI.PlacedX),
            Heading("Sets of 3", MapToolGroupUI.SetsX),
            Heading("Gold", MapToolGroupUI.GoldX),
        };
        Add(new Column(RowGap) { headings.Sized(MapToolGroupUI.RowSize.X, 22), randomGroupParent, scroll });
        Listen(SyncGroupUICount, Art_Change, Map_Open);
    }

    public void SelectUp() => SetSelectGroup(Tool.SelectedGroup + 1);

    public void SelectDown() => SetSelectGroup(Tool.SelectedGroup - 1);

    public void SelectGold() => SetSelectGroup(Tool.goldIndex);

    static Label Heading(string text, float x) => new(ToolStyle.Hint, text) { X = x };

    void SetSelectGroup(int group)
    {
        // Stepping past either end does nothing, nor does SelectGold while goldIndex is -1.
        if (group < 0 || group >= groupUIList.Count)
            return;

        // With 10 groups there are 11 rows, so group 5 scrolls to 5 / 10 = 0.5 and group 10 to 1.
        // Groups 0 and 1 go to the top, which also avoids 0 / 0 when row 0 is alone.
        scroll.NormalizedPosition = group <= 1 ? 0 : group / (groupUIList.Count - 1f);
        Tool.SetSelectedGroup(group);
    }

    void SyncGroupUICount()
    {
        while (groupUIList.Count > Tool.GetGroupCount() + 1)
        {
            ObjectGenerator.Instance.UnActiveObject(groupUIList[^1]);
            groupUIList.RemoveAt(groupUIList.Count - 1);
        }

        while (groupUIList.Count < Tool.GetGroupCount() + 1)
        {
            // Row 0 goes outside the scroll view, so it stays in sight however far the groups are
            // scrolled.
            var row = ObjectGenerator.Instance.GenerateObject(groupUIPrefab, groupUIList.Count == 0 ? randomGroupParent : scroll.Content);
            // Called before the row joins the list, while Count is still its own number: the
            // fourth row gets 3.
            row.SetGroupData(groupUIList.Count);
            groupUIList.Add(row);
        }
    }
}
