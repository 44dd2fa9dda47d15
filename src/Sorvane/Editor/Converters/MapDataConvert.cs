using Sorvane.Data.Tables;
using Sorvane.Game.Stages;

namespace Sorvane.Editor.Converters;

/// <summary>A developer's tool. Added to a scene, it writes which stages of a table repeat an earlier board and could link to it.</summary>
/// <param name="map">The text of a stage table.</param>
public sealed class MapDataConvert(string map) : Component
{
    public sealed record MapLinkData(int gid, int linkedMapGid, string map);

    protected override void OnStart()
    {
        var firstUses = new Dictionary<string, int>();
        SaveToCsv(CSVSerializer.Deserialize<MapPacketData>(map).Select(row => row.map == "" || firstUses.TryAdd(row.map, row.gid)
            ? new MapLinkData(row.gid, 0, row.map)
            : new MapLinkData(row.gid, firstUses[row.map], "")));
    }

    static void SaveToCsv(IEnumerable<MapLinkData> rows)
    {
        var path = Path.Combine(Directory.CreateDirectory(Path.Combine(App.DataFolder, "Data")).FullName, "data.csv");
        File.WriteAllLines(path, ["gid,linkedMapGid,map", .. rows.Select(row => $"{row.gid},{row.linkedMapGid},\"{row.map}\"")]);
        Log.Info($"CSV 파일 저장 완료: {path}");
    }
}
