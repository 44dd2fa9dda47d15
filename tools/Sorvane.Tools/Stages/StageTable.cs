using Sorvane.Data.Tables;
using Sorvane.Game.Stages;

namespace Sorvane.Tools.Stages;

/// <summary>The stages as files of the content folder: the designer table and the sample stage.</summary>
public static class StageTable
{
    const string TableFile = "tables/map.csv";
    const string SampleFile = "SampleMap.json";
    const int SampleStage = 5;

    /// <summary>The stages as they are played, each with the board that it may borrow from another.</summary>
    public static List<MapData> Read(string contentFolder)
    {
        var rows = CSVSerializer.Deserialize<MapPacketData>(File.ReadAllText(Path.Combine(contentFolder, TableFile)));
        foreach (var row in rows.Where(row => row.linkMap != 0))
            row.map = Array.Find(rows, other => other.gid == row.linkMap)?.map ?? row.map;
        return [.. rows.Select(row => new MapData(row))];
    }

    public static void Write(string contentFolder, List<MapData> stages)
    {
        var fields = MapPacketData.Fields;
        var records = stages.ConvertAll(stage => new MapPacketData(stage));
        var rows = records.Select(record => string.Join(',', fields.Select(field => Cell(field.GetValue(record)))));
        var table = Path.Combine(contentFolder, TableFile);
        Directory.CreateDirectory(Path.GetDirectoryName(table)!);
        File.WriteAllText(table, string.Join('\n', [string.Join(',', fields.Select(field => field.Name)), .. rows]) + '\n');
        File.WriteAllText(Path.Combine(contentFolder, SampleFile), records[SampleStage - 1].ToJson() + '\n');
    }

    static string Cell(object? value) => value is string { Length: > 0 } text ? $"\"{text}\"" : $"{value}";
}
