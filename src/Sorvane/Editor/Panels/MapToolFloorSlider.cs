/*
 * Changes the floor being edited by slider or arrows and shows it against the number of floors.
 * Input goes to the manager, and its events lead back to Refresh.
 */
using Sorvane.Editor.Controls;
using Sorvane.Game.Stages;
using static Sorvane.Editor.EventType;

namespace Sorvane.Editor.Panels;

/// <summary>The floor being edited.</summary>
public sealed class MapToolFloorSlider : MapToolPanel
{
    readonly StepSlider slideFloor = new(208);

    public MapToolFloorSlider()
    {
        Add(new Row(ToolStyle.RowGap)
        {
            ToolButton.Arrow(StackDirection.Down, () => Tool.ChangeCurrentFloor_Add(-1)),
            slideFloor,
            ToolButton.Arrow(StackDirection.Up, () => Tool.ChangeCurrentFloor_Add(1)),
        });
        slideFloor.Moved += floor => Tool.ChangeCurrentFloor(floor);
        Listen(Refresh, Map_Open, Max_Floor_Change, Current_Floor_Change);
    }

    void Refresh()
    {
        var (floor, top) = (Tool.Floor, Tool.GetMaxFloor());
        // If the floors drop from 5 to 3 while floor 5 is open, floor 3 is asked for instead of
        // showing "5/3". The slider is left to the refresh on Current_Floor_Change.
        if (floor > top)
            Tool.ChangeCurrentFloor(top);
        else
            slideFloor.Show(1, top, floor, $"{floor}/{top}");
    }
}
