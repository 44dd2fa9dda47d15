using Sorvane.Editor.Controls;

namespace Sorvane.Editor.Panels;

// Panels that the editor's layout has no place for: it has one skin, a list of groups, and stages that are not timed.
public sealed class MapToolButtonSelectGroup : Button;

public sealed class MaptoolDropDownTileArt() : ToolDropdown([]);

public sealed class MapToolStarInfoUI : MapToolPanel
{
    public MapToolStarInfoUI()
    {
        var inputRecoveryTime = Attach(new NumberField { Width = 110 });
        inputRecoveryTime.EditEnded += _ => Tool.SetRecoveryTime(inputRecoveryTime.Number ?? 0);
    }
}
