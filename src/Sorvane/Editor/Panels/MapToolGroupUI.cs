/*
 * Runs one row of the group list, where group 0 stands for the tiles without a group. The row
 * stores only its number and asks the manager for everything else. Clicks and typed numbers go to
 * the manager, and the events that follow refresh the whole row or just the part concerned.
 */
using Sorvane.Game.Rules;
using static Sorvane.Editor.EventType;

namespace Sorvane.Editor.Panels;

/// <summary>One row of the group list: it selects the group, and shows and sets its sets and whether it is gold.</summary>
public sealed partial class MapToolGroupUI : MapToolPanel
{
    public MapToolGroupUI()
    {
        Children = Build();
        buttonSelect.Clicked += () => Tool.SetSelectedGroup(groupNum);
        // A click on the gold group clears the mark with -1, which matches no row. As one index is
        // stored, choosing another group moves the mark.
        goldBtn.Clicked += () => Tool.goldIndex = Tool.goldIndex == groupNum ? -1 : groupNum;
        // When the field yields no number, the stored count is sent again, and the
        // Group_Info_Change that follows writes it back into the field.
        inputMaxSetCount.EditEnded += _ => Tool.SetGroupMaxSetCount(groupNum, inputMaxSetCount.Number ?? Sets);

        // When an art goes, the later ones move up a row.
        Listen(() => SetGroupData(groupNum), Map_Open, Group_Info_Change, Art_Change);
        Listen(RefreshSelection, Group_Change);
        Listen(SetCurrentSetCount, Tile_Change);
        Listen(RefreshGoldMark, Change_Gold_Index);
    }

    public int groupNum { get; private set; }

    int Sets => Tool.GetGroupMaxSetCount(groupNum);

    public void SetGroupData(int group)
    {
        groupNum = group;
        panelGroupInfo.Active = icon.Active = group != 0;
        dealtHint.Active = group == 0;
        textGroupNum.Text = group == 0 ? "?" : $"{group}";
        icon.Sprite = Tool.GetArtIcon(group);
        inputMaxSetCount.Show(Sets);
        RefreshSelection();
        SetCurrentSetCount();
        RefreshGoldMark();
    }

    void AddCount(int delta)
    {
        // Minus at 1 set leaves the group with 0 sets; minus at 0 would give -1 and takes the
        // group's art out of the stage instead.
        if (Sets + delta < 0)
            Tool.RemoveArt(Tool.GetArtNum(groupNum));
        else
            Tool.SetGroupMaxSetCount(groupNum, Sets + delta);
    }

    void RefreshSelection() => imageSelect.Active = Tool.SelectedGroup == groupNum;

    void RefreshGoldMark() => goldMark.Active = Tool.goldIndex == groupNum;

    void SetCurrentSetCount()
    {
        var tiles = Tool.GetCurrentGroupTileCount(groupNum);
        textCurrntSetCount.Text = MapToolInfoText.AsSets(tiles);
        // Red marks an incomplete set: with three tiles to a set, 9 tiles are black and 10 are
        // red.
        textCurrntSetCount.Color = tiles % GameSettings.tilesInSet == 0 ? Color.Black : new Color(1, 0, 0);
    }
}
