using Sorvane.Game.Stages;

namespace Sorvane.Data.Tables;

/// <summary>The stages that can be played, by stage number.</summary>
public static class MapDataManager
{
    static OrderedDictionary<int, MapPacketData> mapList => App.StaticObject(() => new OrderedDictionary<int, MapPacketData>());

    static ref int lastGID => ref App.Static(0);

    public static void InitMapDataList()
    {
        // The table's last row marks the end of the game: stages with higher numbers may stand above it, not yet released.
        var rows = SpecDataManager.specData.specMap;
        var limit = rows.LastOrDefault()?.gid ?? 0;
        foreach (var row in rows.Where(row => row.gid <= limit))
            mapList.TryAdd(row.gid, row);

        lastGID = mapList.Keys.DefaultIfEmpty().Max();
    }

    public static MapPacketData? GetMapData(int gid) => mapList.GetValueOrDefault(gid);

    public static int GetLastGID() => lastGID;

    public static List<int> GetAllLevelGIDList() => [.. mapList.Keys];
}
