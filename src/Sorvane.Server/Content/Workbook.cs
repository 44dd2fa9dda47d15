using System.Globalization;
using Sorvane.Data.Tables;
using Sorvane.Server.Stages;

namespace Sorvane.Server.Content;

/// <summary>The designer tables as the tabs of a published workbook, with the level editor's stages laid over the tab "map".</summary>
sealed class Workbook(TableFolder tables, StageStore stages)
{
    const string VersionGid = "0";

    /// <summary>The CSV text of the tab with this id, or null when there is none.</summary>
    public string? Tab(string gid)
    {
        if (gid == VersionGid)
            return VersionTab();

        var table = Versions().Where(row => row.table_gid == gid).Select(row => SpecTable.Find(row.table_name)).FirstOrDefault();
        if (table == StageStore.MapTable && stages.NormalSaveCount() > 0)
            return ToCsv(stages.NormalStages());
        return table == null ? null : tables.Text(table);
    }

    /// <summary>Each save from the editor counts as one more version of the tab "map", on top of the file's own.</summary>
    public string VersionTab()
    {
        var versions = Versions();
        foreach (var row in versions.Where(row => row.table_name == StageStore.MapTable.Name))
            row.table_version += stages.NormalSaveCount();
        return ToCsv(versions);
    }

    SpecDataVersion[] Versions() => tables.Rows<SpecDataVersion>(SpecTable.Version);

    static string ToCsv<T>(IEnumerable<T> rows)
    {
        var fields = CSVSerializer.GetFields(typeof(T));
        var header = string.Join(',', fields.Select(field => field.Name));
        var lines = rows.Select(row => string.Join(',', fields.Select(field => ToCell(field.GetValue(row)))));
        return string.Join('\n', [header, .. lines, ""]);
    }

    static string? ToCell(object? value) =>
        value is string text ? $"\"{text.Replace("\"", "\"\"")}\"" : Convert.ToString(value, CultureInfo.InvariantCulture);
}
