using Sorvane.Data.Tables;

namespace Sorvane.Server.Content;

/// <summary>The designers' CSV files. They are read afresh each time, so that publishing a table needs no restart.</summary>
sealed class TableFolder(string contentDir)
{
    public string Text(SpecTable table) => File.ReadAllText(Path.Combine(contentDir, "tables", $"{table.Name}.csv"));

    public T[] Rows<T>(SpecTable table) => CSVSerializer.Deserialize<T>(Text(table));
}
