/*
 * Shows the number of tiles, then the sets the groups ask for beside the sets that the placed
 * tiles make up, all counted afresh on each event.
 */
using System.Globalization;
using Sorvane.Editor.Controls;
using Sorvane.Game.Rules;
using static Sorvane.Editor.EventType;

namespace Sorvane.Editor.Panels;

/// <summary>The number of tiles, and the groups' sets against those on the board.</summary>
public sealed class MapToolInfoText : MapToolPanel
{
    readonly Label text = new(ToolStyle.Text with { Size = 24 }) { Size = (526, 64), Align = TextAlign.Left };

    public MapToolInfoText()
    {
        Add(text);
        Listen(Refresh, Art_Change, Group_Info_Change, Tile_Change, Map_Open);
    }

    /// <summary>
    /// The cast keeps the fraction: with three tiles to a set, 10 tiles read "3.3". The group rows
    /// use the same format.
    /// </summary>
    public static string AsSets(int tiles) => ((double)tiles / GameSettings.tilesInSet).ToString("N1", CultureInfo.InvariantCulture);

    void Refresh()
    {
        var tiles = MapToolManager.mapData.map.Count;
        text.Text = $"타일 수 : {tiles}\n세트 수 : {Tool.GetGroupTotalMaxSetCount()} / {AsSets(tiles)}";
    }
}
