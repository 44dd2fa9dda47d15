/*
 * Ties a dropdown to the stage's difficulty; the chosen index is cast to the enum, whose values
 * must therefore run from 0 without gaps.
 */
using Sorvane.Editor.Controls;
using Sorvane.Game.Stages;
using static Sorvane.Editor.EventType;

namespace Sorvane.Editor.Panels;

/// <summary>The stage's difficulty.</summary>
public sealed class MapToolDropDownDifficulty : MapToolPanel
{
    public MapToolDropDownDifficulty()
    {
        var dropdown = Attach(new ToolDropdown(Enum.GetNames<MapData.Difficulty>()) { Width = 180 });
        dropdown.Changed += index => Tool.SetDifficulty((MapData.Difficulty)index);
        // Set without notice, since a notice would call SetDifficulty and raise this event again.
        Listen(() => dropdown.SetWithoutNotice((int)Tool.GetDifficulty()), Map_Open, Difficulty_Info_Change);
    }
}
